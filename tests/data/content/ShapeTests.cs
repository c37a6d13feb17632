namespace Strata.Tests.Data;

/// <summary>A shape gives up its own vertex list once its mesh is made, and must still build on as before.</summary>
public sealed class ShapeTests
{
    public static TheoryData<string> Kinds => ["mottled ball", "glazed bowl", "textured sheet"];

    static Shape Make(string kind) =>
        kind switch
        {
            "mottled ball" => Shape.Ball(1).Paint(Coat.Jade(0x5FBF8F)).Mottled(Coat.Gold),
            "glazed bowl" => Shape.Lathe(Curve.Through((0, 0), (0.5, 0.1), (0.6, 0.5))).Paint(Coat.Glaze(0x3FA7E0)),
            _ => Shape.Sheet(4, 3, (u, v) => new(u * 2, v, u * v)).Paint(Coat.Metal(0xA9803F), Coat.Lamp(0xFFC62E)),
        };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AShapeWhoseMeshIsMadeBuildsOnAsOneThatHasNone(string kind)
    {
        var (meshed, fresh) = (Make(kind), Make(kind));
        var mesh = meshed.Mesh;

        Assert.Equal(fresh.Vertices, meshed.Vertices);
        var (grown, grownFresh) = ((meshed + meshed.At(1, 2, 3)).Mesh, (fresh + fresh.At(1, 2, 3)).Mesh);
        Assert.Equal(grownFresh.Positions, grown.Positions);
        Assert.Equal(grownFresh.Normals, grown.Normals);
        Assert.Equal(grownFresh.Uvs, grown.Uvs);
        Assert.Equal(grownFresh.Paint, grown.Paint);
        Assert.Equal(grownFresh.Finishes, grown.Finishes);
        Assert.Same(mesh, meshed.Mesh);
    }
}
