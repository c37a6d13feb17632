namespace Strata.Content;

/// <summary>One layer of the land round the pit: the two walls, and the two cut faces that run off the screen.</summary>
public static class PitWall
{
    /// <summary>Segments stand on the pit's far corner cell.</summary>
    const float Origin = PitGrid.Last;
    const float Near = SitePlan.NearEdge - Origin;
    const float Wall = SitePlan.PitEdge - Origin;
    const float Far = SitePlan.FarEdge - Origin;

    /// <summary>Each layer hangs over the next in a wavy hem, so that the strata look laid down, not ruled.</summary>
    const float HemDepth = 0.6f;
    const float HemLean = 0.008f;

    /// <summary>A layer's top lies in the shade of the hem above it.</summary>
    const float TopLight = 0.9f;
    const int StepsPerFace = 6;

    /// <summary>From the screen's left to its right, with how much light reaches each corner.</summary>
    static readonly (Vector3 Place, float Light)[] Corners =
    [
        (new(Near, 0, Far), 1),
        (new(Near, 0, Wall), 1),
        (new(Wall, 0, Wall), 0.84f),
        (new(Wall, 0, Near), 1),
        (new(Far, 0, Near), 1),
    ];

    static readonly Mesh Mesh = Build();

    public static Node Segment() =>
        new("BigWall", new MeshRenderer(Mesh) { CastsShadow = false, ReceivesShadow = false });

    static Mesh Build()
    {
        List<(Vector3 Position, Vector3 Normal, float Light)> vertices = [];
        List<int> indices = [];
        foreach (var (from, to) in Corners.Zip(Corners.Skip(1)))
        {
            var normal = Vector3.Cross(Vector3.UnitY, to.Place - from.Place).Normalized();
            for (var step = 0; step <= StepsPerFace; step++)
            {
                var share = (float)step / StepsPerFace;
                var place = Vector3.Lerp(from.Place, to.Place, share);
                var light = float.Lerp(from.Light, to.Light, share);
                var hem = HemDepth * Noise.Smooth(new((place.X - place.Z) * 0.45f, 3, 0));
                var next = vertices.Count;
                vertices.Add((place + new Vector3(-HemLean, -hem, -HemLean), normal, light));
                vertices.Add((place + Vector3.UnitY, normal, light * TopLight));
                if (step > 0)
                    indices.AddRange(next - 2, next - 1, next + 1, next + 1, next, next - 2);
            }
        }
        return new()
        {
            Positions = [.. vertices.Select(vertex => vertex.Position)],
            // Tipped towards the sky, or the walls would be the gloomiest thing on screen.
            Normals = [.. vertices.Select(vertex => (vertex.Normal + Vector3.UnitY * 0.3f).Normalized())],
            Uvs = [.. vertices.Select(_ => new Vector2(0.5f))],
            Paint = [.. vertices.Select(vertex => new Color(vertex.Light, vertex.Light, vertex.Light))],

            // The earth shader dims the grain by red, and varies the tone from block to block by alpha.
            Colors = [.. vertices.Select(vertex => new Color(vertex.Light, 0, 0, 0))],
            Indices = [.. indices],
        };
    }
}
