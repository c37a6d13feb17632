namespace Strata.Content;

/// <summary>An exhibit as it lies in the pit: a lump of earth with a corner of the piece poking out.</summary>
static class BuriedClod
{
    const float Radius = 0.72f;
    const float Grain = 0.07f;

    public static Shape Around(Shape piece, int seed)
    {
        var lump = Shape.Pillow(2.15 * Radius, 1.6 * Radius, 2.15 * Radius, 2.4, 10).Lumpy(0.13, 2.6, seed);
        var leaning = piece.Fitted(1.25).Turned(18, 45, 24);
        var corner = leaning.At(0, 1.5 * Radius - leaning.Bounds.Max.Y, 0).Simplified(Grain);
        return SoilShell.Earthen(lump, seed, pebbleSize: 0.11) + corner.Clipped(point => point.Y - 0.1f);
    }
}
