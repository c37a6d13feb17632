/*
 * Turns a getter, a setter and an end value into a ValueTween, which does the timing. Each To
 * overload picks the interpolation and the distance for its type, and Between binds them to the
 * end value. Along skips that and lets the caller decide what the progress means.
 */
namespace Strata.Platform;

// Tweens of any value. The getter is read once, when the delay is over.
public abstract partial class Tween
{
    /// <summary>
    /// The start is fixed here rather than read from anywhere, since the getter just returns it.
    /// </summary>
    public static Tween Number(object? target, float from, float to, float seconds, Action<float> set) =>
        To(target, () => from, set, to, seconds);

    /// <summary>
    /// The absolute difference keeps a duration worked out from speed positive when the value
    /// falls.
    /// </summary>
    public static Tween To(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(target, get, set, to, seconds, float.Lerp, (a, b) => MathF.Abs(b - a));

    public static Tween To(object? target, Func<double> get, Action<double> set, double to, float seconds) =>
        Between(target, get, set, to, seconds, (a, b, t) => double.Lerp(a, b, t), (a, b) => (float)Math.Abs(b - a));

    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Between(target, get, set, to, seconds, Vector2.Lerp, Vector2.Distance);

    public static Tween To(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Between(target, get, set, to, seconds, Vector3.Lerp, Vector3.Distance);

    /// <summary>
    /// Distance is measured over all four components of the vector at once, which sets what a speed
    /// means for colors.
    /// </summary>
    public static Tween To(object? target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        Between(target, get, set, to, seconds, Color.Lerp, (a, b) => Vector4.Distance(a.ToVector(), b.ToVector()));

    /// <summary>Any course at all: <paramref name="apply"/> gets the start value and the eased progress.</summary>
    public static Tween Along<T>(object? target, Func<T> get, float seconds, Action<T, float> apply) =>
        new ValueTween<T>(target, get, seconds, apply, distanceFrom: _ => 1);

    /// <summary>Only lets time pass.</summary>
    public static Tween Pause(object? target, float seconds) => Along(target, () => 0, seconds, (_, _) => { });

    /// <summary>
    /// The distance counts only for a tween timed by speed: from 2 to 10 at 4 units a second, it is
    /// 8 and the tween lasts 2 seconds.
    /// </summary>
    static ValueTween<T> Between<T>(
        object? target,
        Func<T> get,
        Action<T> set,
        T to,
        float seconds,
        Func<T, T, float, T> lerp,
        Func<T, T, float> distance
    ) => new(target, get, seconds, (from, t) => set(lerp(from, to, t)), from => distance(from, to));
}
