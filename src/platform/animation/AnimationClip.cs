namespace Strata.Platform;

/// <summary>
/// Keyframes for a tree of rigid parts, and named events. Times are shares of the clip, values are relative to each
/// part's rest pose, and paths start below the animator's node ("" is that node). Once built, a clip can be shared.
/// </summary>
/// <example><code>
/// AnimationClip.Looping("work", 0.8f)
///     .Turn("Body/Arm", (0, 0, 0, 0), (0.45f, -150, 0, 0), (0.6f, -20, 0, 0, Ease.InCubic))
///     .Bob("Body", new(0, 0.03f, 0))
///     .Event(0.6f, "Strike");
/// </code></example>
public sealed class AnimationClip
{
    const int KeysPerWave = 8;

    AnimationClip(string name, float seconds, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Name, Seconds, Loops) = (name, seconds, loops);
    }

    public string Name { get; }
    public float Seconds { get; }
    public bool Loops { get; }

    internal List<Track> Tracks { get; } = [];
    internal List<(float At, string Name)> Events { get; } = [];

    /// <summary>Its tracks run on from their last key round to their first.</summary>
    public static AnimationClip Looping(string name, float seconds) => new(name, seconds, loops: true);

    /// <summary>Its tracks start from the rest pose unless they have a key at 0, and hold their last key.</summary>
    public static AnimationClip Once(string name, float seconds) => new(name, seconds, loops: false);

    /// <summary>Offsets from the rest position. Several tracks of one part add up.</summary>
    public AnimationClip Move(string path, params Key[] keys) => Add(path, Channel.Position, keys);

    /// <summary>Euler angles about the part's own axes. Several tracks of one part add up.</summary>
    public AnimationClip Turn(string path, params Key[] keys) => Add(path, Channel.Rotation, keys);

    /// <summary>Factors on the rest scale.</summary>
    public AnimationClip Scale(string path, params Key[] keys) => Add(path, Channel.Scale, keys);

    /// <summary>Keeps a part turned throughout.</summary>
    public AnimationClip Hold(string path, float x, float y, float z) => Turn(path, (0, x, y, z));

    /// <summary>Turns to and fro like a pendulum. A phase of 0.5 swings the other way.</summary>
    public AnimationClip Swing(string path, Vector3 angles, int times = 1, float phase = 0) =>
        Turn(path, Wave(angles, times, phase));

    /// <summary>Moves to and fro about the rest position.</summary>
    public AnimationClip Bob(string path, Vector3 reach, int times = 1, float phase = 0) =>
        Move(path, Wave(reach, times, phase));

    /// <summary>Turns steadily by these angles in the course of the clip.</summary>
    public AnimationClip Spin(string path, Vector3 angles) =>
        Turn(path, new Key(0, default), new Key(1, angles, Ease.Linear));

    /// <summary>Tells the <see cref="IAnimationListener"/>s on the animator's node whenever this point is passed.</summary>
    public AnimationClip Event(float at, string name)
    {
        Events.Insert(Events.Count(other => other.At <= at), (Maths.Clamp01(at), name));
        return this;
    }

    AnimationClip Add(string path, Channel channel, Key[] keys)
    {
        Tracks.Add(new(path, channel, keys, Loops));
        return this;
    }

    static Key[] Wave(Vector3 reach, int times, float phase) =>
        [
            .. Enumerable
                .Range(0, times * KeysPerWave)
                .Select(i => new Key(
                    (float)i / (times * KeysPerWave),
                    reach * MathF.Sin(MathF.Tau * ((float)i / KeysPerWave + phase))
                )),
        ];
}
