namespace Strata.Content;

/// <summary>An exhibit as it lies in the pit: a lump of earth with a corner of the piece poking out.</summary>
static class BuriedClod
{
    const float Top = 0.88f;

    /// <summary>Below this the piece is inside the lump, and is left out.</summary>
    const float Hidden = 0.25f;
    const float Grain = 0.12f;

    public static Shape Around(Shape piece, int seed)
    {
        var lump = Shape.Pillow(1.4, 1.14, 1.4, 2.8, 12).Lumpy(0.11, 3.2, seed).At(0, -0.1, 0);
        var crumbs = Shape.Many(
            7,
            i => Shape.Rock(Noise.Between(0.17, 0.26, seed, i), i, 6).At(0, 0.32, 0.45).Turned(0, 51 * i + seed, 0)
        );
        var leaning = piece.Fitted(1.2).Turned(12, 45, piece.Bounds.Size.Y > piece.Bounds.Size.X ? 16 : -30);
        var corner = leaning.At(0, Top - leaning.Bounds.Max.Y, 0).Clipped(point => point.Y - Hidden);
        var centred = corner.At(-corner.Bounds.Center with { Y = 0 });
        return SoilShell.Earthen(lump + crumbs, seed, pebbleSize: 0.1) + centred.Simplified(Grain);
    }
}
