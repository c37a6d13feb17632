namespace Strata.Platform;

/// <summary>A ribbon through points in the world that always faces the camera, such as a rope.</summary>
public sealed class LineRenderer : QuadRenderer
{
    readonly List<Vector3> _points = [];

    public float Width { get; set; } = 0.05f;
    public Color Color { get; set; } = Color.White;
    public IReadOnlyList<Vector3> Points => _points;

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        _points.Clear();
        _points.AddRange(points);
    }

    public override void Draw(IQuadSink sink, Camera camera)
    {
        for (var i = 1; i < _points.Count; i++)
        {
            var (from, to) = (_points[i - 1], _points[i]);
            var side = Vector3.Cross(to - from, camera.Node.Forward).Normalized() * (Width / 2);
            sink.Add(default, Corner(from - side), Corner(to - side), Corner(to + side), Corner(from + side));
        }
    }

    QuadVertex Corner(Vector3 position) => new(position, default, Color);
}
