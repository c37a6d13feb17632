using static Strata.Content.Shape;

namespace Strata.Content;

/// <summary>What the lifts share. In a lift's own space +Z points into the pit, and +X to the screen's left.</summary>
public static class LiftParts
{
    /// <summary>Marks the track's points in the lift, in order.</summary>
    public static Node Track(Elevator lift, params Node[] points)
    {
        lift.MovePoints = [.. points.Select((point, index) => new ElevatorMovePoint(index, point))];
        return new("Track", points);
    }

    /// <summary>A length of shaft. Its shadow would fall on the wall, which takes none.</summary>
    public static Template FramePiece(Shape piece) =>
        new("Frame", () => new("", new MeshRenderer(piece.Mesh) { CastsShadow = false, ReceivesShadow = false }));

    public static Node Point(float x, float y, float z = 0) => new Node("Point").At(x, y, z);

    /// <summary>A carrier whose load, when it is full, is heaped on <paramref name="brim"/>.</summary>
    /// <param name="sink">How much of the usual drop a smaller load makes in this vessel.</param>
    public static Template Carrier(int type, Shape vessel, Shape heap, Vector3 brim, float sink) =>
        new(
            "Carrier",
            () =>
            {
                var carrier = new ElevatorCarrier { CarrierType = type };
                var hold = new Node("Hold", heap.Node("Clod").Bind(out carrier.clod))
                    .Scaled(sink)
                    .At(brim - ElevatorCarrier.FullLumpPosition(type) * sink);
                var node = vessel.Node().With(carrier, hold);

                // Casters all the way up the shaft would spread the shadow map thin.
                Blot.Unshadow(node);
                return node;
            }
        );

    /// <summary>Loose earth, for a hold that is scaled by <paramref name="sink"/>.</summary>
    public static Shape Heap(double radius, double sink) =>
        Group(
                Dome(radius, 8).Scaled(1, 0.85, 1).Lumpy(0.06, 5).Faceted().Paint(Palette.Soil.Lighter(0.08f)),
                Rock(radius * 0.34, 2, 5).At(radius * 0.45, radius * 0.55, 0).Ring(3).Paint(Palette.Soil.Lighter(0.25f))
            )
            .Scaled(1 / sink);

    /// <summary>A spoked wheel in the X–Y plane.</summary>
    public static Shape Wheel(double radius, int spokes, Coat rim, Coat hub) =>
        Group(
                Torus(radius, radius * 0.12, 16, 5).Paint(rim),
                Box(radius, 0.1, 0.11, 0).At(radius / 2, 0, 0).Ring(spokes).Paint(rim.Lighter(0.15)),
                Cylinder(radius * 0.24, 0.3, 10).Centered().Paint(hub)
            )
            .Turned(90, 0, 0);

    /// <summary>An open trough from one point down to another.</summary>
    public static Shape Chute(Vector3 from, Vector3 to, double width, Coat floor, Coat sides)
    {
        var length = Vector3.Distance(from, to);
        return Group(
                Box(width, 0.1, length).Paint(floor),
                Box(0.12, 0.34, length).At(width / 2, 0.12, 0).Pair().Paint(sides)
            )
            .Turned(Rotations.Look(to - from))
            .At((from + to) / 2);
    }

    /// <summary>A small tiled roof with its ridge along X and its eaves at y = 0.</summary>
    public static Shape Canopy(double width, double depth, Color tiles)
    {
        var rise = depth * 0.3;
        var slope = Group(
            Beam((0, rise, 0), (0, 0, depth / 2), width, 0.1).Paint(tiles.Darker(0.2f)),
            Rod((0, rise + 0.05, 0), (0, 0.05, depth / 2 + 0.04), 0.085, 6)
                .Row((int)(width / 0.3) + 1, (width - 0.1) / (int)(width / 0.3))
                .Paint(tiles)
        );
        return Group(
            slope.Ring(2),
            Box(width + 0.2, 0.2, 0.2).At(0, rise + 0.1, 0).Paint(Palette.Plaster),
            Box(0.34, 0.18, 0.2).Turned(0, 0, 40).At(width / 2 + 0.14, rise + 0.2, 0).Pair().Paint(Palette.Plaster)
        );
    }
}
