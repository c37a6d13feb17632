/*
 * Paints each pixel by its distance from the coin's nearest edge, which decides its transparency,
 * outline, rim and face.
 */
using Strata.Content;

namespace Strata.Desktop;

/// <summary>An old gold coin with a square hole.</summary>
static class WindowIcon
{
    const int Size = 64;
    const float Radius = 31;
    const float HalfHole = 7;
    const float Line = 3;
    const float Rim = 7;

    public static Pixels Paint()
    {
        var icon = new Pixels(Size, Size);
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            var fromCenter = Vector2.Abs(new Vector2(x, y) - new Vector2((Size - 1) / 2f));
            // Pixels to the nearer edge, round or square, and negative off the metal. At (5, 31)
            // it is min(4.5, 19.5) = 4.5: past Line but short of Rim, so the lighter gold.
            var inside = MathF.Min(Radius - fromCenter.Length(), MathF.Max(fromCenter.X, fromCenter.Y) - HalfHole);
            var gold = Color.Lerp(
                Theme.Gold.Lighter(0.45f),
                Theme.Gold.Darker(0.25f * y / Size),
                Maths.Clamp01(inside - Rim)
            );
            icon[x, y] = Color
                .Lerp(Theme.Brown, gold, Maths.Clamp01(inside - Line))
                .WithAlpha(Maths.Clamp01(inside))
                .ToVector();
        }
        return icon;
    }
}
