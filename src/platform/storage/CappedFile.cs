using System.Text;
using System.Threading;

namespace Strata.Platform;

/// <summary>A file of lines that cannot fill the disk: when it is full it replaces its one predecessor.</summary>
public sealed class CappedFile(IDataFolder folder, string name, int maxBytes = 512 * 1024)
{
    readonly Lock _gate = new();
    long _size = folder.SizeOf(name) ?? 0;

    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (_gate)
        {
            try
            {
                if (_size + bytes.Length > maxBytes && folder.Has(name))
                {
                    folder.Rename(name, name + ".old");
                    _size = 0;
                }
                folder.Append(name, bytes);
                _size += bytes.Length;
            }
            catch (Exception e) when (e.IsFileFailure())
            {
                // This is where failures are reported, so there is nowhere left to report this one.
            }
        }
    }
}
