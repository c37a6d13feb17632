using System.Collections.Concurrent;
using System.Threading;
using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>
/// Takes model pictures on a thread and an OpenGL context of its own. A picture is drawn large, read back, shrunk and
/// outlined, which on software OpenGL would hold the frame that first shows it for tens of milliseconds; here no frame
/// waits for it, and a pop's pictures come in during its scale-in as its icons do.
/// </summary>
public sealed class PictureStudio : IDisposable
{
    readonly BlockingCollection<(ModelPicture Picture, TaskCompletionSource<Pixels> Taken)> _orders = new();
    readonly Thread _thread;
    volatile bool _isOpen = true;

    /// <param name="setCurrent">Takes the studio's own context for the calling thread, or lets go of it.</param>
    public PictureStudio(Action<bool> setCurrent, Func<string, nint> findGlFunction)
    {
        _thread = new(() => Work(setCurrent, findGlFunction)) { IsBackground = true, Name = "Pictures" };
        _thread.Start();
    }

    /// <summary>Null once the studio has closed, or could not open: the renderer then takes pictures itself.</summary>
    internal Task<Pixels>? Take(ModelPicture picture)
    {
        var taken = new TaskCompletionSource<Pixels>(TaskCreationOptions.RunContinuationsAsynchronously);
        try
        {
            if (_isOpen && _orders.TryAdd((picture, taken)))
                return taken.Task;
        }
        catch (InvalidOperationException)
        {
            // Closed meanwhile.
        }
        return null;
    }

    public void Dispose()
    {
        _orders.CompleteAdding();
        _thread.Join();
    }

    static void LetGo(Gpu gpu)
    {
        gpu.Textures.LetGo();
        gpu.Meshes.Empty();
    }

    void Work(Action<bool> setCurrent, Func<string, nint> findGlFunction)
    {
        try
        {
            setCurrent(true);
            try
            {
                var gpu = new Gpu(GL.GetApi(findGlFunction), isStudio: true);
                foreach (var (picture, taken) in _orders.GetConsumingEnumerable())
                {
                    taken.SetResult(gpu.Textures.Paint(picture));
                    // A pop's pictures come together, and the next may be minutes away.
                    if (_orders.Count == 0)
                        LetGo(gpu);
                }
            }
            finally
            {
                setCurrent(false);
            }
        }
        catch (Exception exception)
        {
            Log.Warning($"Model pictures are taken by the frame itself: the studio failed ({exception.Message}).");
        }
        finally
        {
            _isOpen = false;
            _orders.CompleteAdding();
            // What was asked before it failed is taken again by whoever asked.
            foreach (var (_, taken) in _orders.GetConsumingEnumerable())
                taken.SetCanceled();
        }
    }
}
