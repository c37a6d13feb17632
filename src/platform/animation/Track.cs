/*
 * Turns the keys of one channel into a value for a phase of the clip. The constructor sorts the
 * keys, pads them and then derives a slope for each, in that order, since each step reads the
 * result of the last. At finds the two keys around the phase and blends them by the later key's
 * ease or, without one, along a cubic curve.
 */
namespace Strata.Platform;

enum Channel
{
    Position,
    Rotation,
    Scale,
}

/// <summary>The curve of one part's position, rotation or scale, relative to its rest pose.</summary>
sealed class Track
{
    readonly Key[] _keys;
    readonly Vector3[] _slopes;

    public Track(string path, Channel channel, Key[] keys, bool loops)
    {
        (Path, Channel) = (path, channel);
        keys = [.. keys.OrderBy(key => key.At)];
        // Looping keys at 0, 0.5 and 1 become -1, -0.5, 0, 0.5, 1, 1.5 and 2.
        _keys = loops ? Wrapped(keys) : FromRest(keys, channel);
        _slopes = [.. _keys.Select((_, i) => SlopeAt(i))];
    }

    public string Path { get; }
    public Channel Channel { get; }

    public Vector3 At(float phase)
    {
        var next = 1;
        // Passing keys at the phase itself lets the last of several equal times win, and keeps the
        // span below above zero.
        while (next < _keys.Length && _keys[next].At <= phase)
            next++;
        if (next == _keys.Length)
            return _keys[^1].Value;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.At - from.At;
        var t = (phase - from.At) / span;
        if (to.Arrival is { } ease)
            return Vector3.Lerp(from.Value, to.Value, ease.At(t));
        var bend = (_slopes[next - 1] * (1 - t) - _slopes[next] * t) * (span * t * (1 - t));
        return Vector3.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    /// <summary>With the rounds before and after, so that the curve runs on smoothly over the seam.</summary>
    static Key[] Wrapped(Key[] keys) =>
        [
            .. keys.Select(key => key with { At = key.At - 1 }).Where(key => key.At < keys[0].At).TakeLast(2),
            .. keys,
            .. keys.Select(key => key with { At = key.At + 1 }).Where(key => key.At > keys[^1].At).Take(2),
        ];

    static Key[] FromRest(Key[] keys, Channel channel) =>
        keys[0].At > 0 ? [new(0, channel == Channel.Scale ? Vector3.One : Vector3.Zero), .. keys] : keys;

    /// <summary>The harmonic mean of the slopes on both sides, which is flat at peaks and holds.</summary>
    Vector3 SlopeAt(int i)
    {
        var slope = Vector3.Zero;
        // The ends and both sides of a jump stay flat, which also avoids dividing by zero.
        if (i == 0 || i == _keys.Length - 1 || _keys[i - 1].At == _keys[i].At || _keys[i + 1].At == _keys[i].At)
            return slope;
        var (before, after) = (Between(_keys[i - 1], _keys[i]), Between(_keys[i], _keys[i + 1]));
        // Slopes of 1 and 3 give 1.5; opposite signs or a zero leave the axis flat.
        for (var axis = 0; axis < 3; axis++)
            if (before[axis] * after[axis] > 0)
                slope[axis] = 2 * before[axis] * after[axis] / (before[axis] + after[axis]);
        return slope;

        static Vector3 Between(Key a, Key b) => (b.Value - a.Value) / (b.At - a.At);
    }
}
