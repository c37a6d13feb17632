namespace Strata.Platform;

/// <summary>Takes the picture of a <see cref="ModelPicture"/>: drawn large and shrunk, for smooth edges.</summary>
sealed class PictureBaker(Gpu gpu)
{
    /// <summary>Pictures up to this size are drawn four times as large, the others twice.</summary>
    const int SmallSide = 160;
    const float ContourShare = 0.011f;
    const float MarginShare = 0.03f;

    static readonly Color ContourColor = Color.Hex(0x4A2C14).WithAlpha(0.9f);

    readonly Lighting _lighting = new() { Shadows = true };
    readonly Stack<ViewPass> _idlePasses = [];
    readonly RenderTarget _target = new(gpu.Gl);

    public Pixels Bake(ModelPicture picture) => Finish(picture, Take(picture));

    /// <summary>Gives back the room of the largest picture drawn, until the next.</summary>
    public void LetGo() => _target.Resize(1, 1);

    /// <summary>The part of <see cref="Bake"/> that needs the context: the picture at its drawn size.</summary>
    public Pixels Take(ModelPicture picture)
    {
        var parts = ActiveParts(picture.BuildModel()).ToList();
        if (parts.Count == 0)
            return new(picture.Width, picture.Height);

        // A model may itself wear a picture, which is then taken in the middle of this one.
        var pass = _idlePasses.TryPop(out var idle) ? idle : new(gpu);
        pass.Collect(Frame(picture, parts), parts.ToArray(), QualityLevel.High);
        var side = Math.Max(picture.Width, picture.Height);
        var scale = side <= SmallSide ? 4 : 2;
        _target.Resize(picture.Width * scale, picture.Height * scale);
        _target.Clear(Color.Clear);
        pass.DrawMeshes(_target);
        _idlePasses.Push(pass);

        return _target.Read();
    }

    /// <summary>The rest of <see cref="Bake"/>, which any thread may do: shrunk to size, and outlined.</summary>
    public static Pixels Finish(ModelPicture picture, Pixels drawn)
    {
        while (drawn.Width > picture.Width)
            drawn = drawn.Halved();
        var side = Math.Max(picture.Width, picture.Height);
        return picture.Contoured ? Contour.Around(drawn, Math.Clamp(side * ContourShare, 1, 4), ContourColor) : drawn;
    }

    static IEnumerable<MeshRenderer> ActiveParts(Node node) =>
        node
            .Components.OfType<MeshRenderer>()
            .Where(part => part is { Enabled: true, Mesh.Positions.Length: > 0 })
            .Concat(node.Children.Where(child => child.Active).SelectMany(ActiveParts));

    View Frame(ModelPicture picture, List<MeshRenderer> parts)
    {
        var rotation = Rotations.Euler(picture.ViewAngles);
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));
        var whole = parts
            .Select(part => Outline(part.Mesh!, part.Node.WorldMatrix * toView))
            .Aggregate((a, b) => a.Including(b));
        var shown = picture.Focus?.Transformed(toView) ?? whole;

        var size = new Vector2(picture.Width, picture.Height);
        var fit = shown.Size.XY() / size;
        var span = size * MathF.Max(MathF.Max(fit.X, fit.Y), 1e-6f) / (1 - 2 * MarginShare);
        var box = new Bounds(shown.Center with { Z = whole.Center.Z }, new(span, whole.Size.Z + span.Y));
        return new(View.Framing(rotation, box), rotation, _lighting);
    }

    static Bounds Outline(Mesh mesh, Matrix4x4 toView) =>
        Bounds.Around(Array.ConvertAll(mesh.Positions, point => Vector3.Transform(point, toView)));
}
