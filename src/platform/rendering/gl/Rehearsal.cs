namespace Strata.Platform;

/// <summary>
/// Draws a model where nobody sees it. OpenGL compiles a shader only when something is first drawn with it, which in
/// software takes as long as many frames.
/// </summary>
sealed class Rehearsal(Gpu gpu)
{
    const int Size = 32;

    readonly ViewPass _pass = new(gpu);
    readonly RenderTarget _target = new(gpu.Gl);

    /// <summary>Quads as widgets draw them, plain and drained of colour.</summary>
    public void PlayQuads()
    {
        var framing = View.Framing(Quaternion.Identity, new(Vector3.Zero, Vector3.One));
        _target.Resize(Size, Size);
        _pass.Collect(new(framing, Quaternion.Identity, new()), [], Quality.Level);
        foreach (var gray in (bool[])[false, true])
            _pass.Quads.Add(
                new(null, Gray: gray),
                new(new(-0.5f, -0.5f, 0), Vector2.Zero, Color.White),
                new(new(0.5f, -0.5f, 0), Vector2.UnitX, Color.White),
                new(new(0.5f, 0.5f, 0), Vector2.One, Color.White),
                new(new(-0.5f, 0.5f, 0), Vector2.UnitY, Color.White)
            );
        _pass.DrawLastQuads(_target);
    }

    /// <summary>
    /// As a scene shows it at the quality that the player chose, and as its picture is taken, at the finest, unless a
    /// studio takes pictures on a context of its own. Software OpenGL compiles a shader anew for each kind of shadow.
    /// </summary>
    public void Play(Node model)
    {
        var parts = model.GetAllInChildren<MeshRenderer>().ToArray();
        var whole = parts.Select(part => part.Bounds).Aggregate((a, b) => a.Including(b));
        var framing = View.Framing(Quaternion.Identity, whole with { Size = new(whole.Size.Length()) });
        _target.Resize(Size, Size);
        QualityLevel[] qualities = gpu.Textures.Studio == null ? [Quality.Level, QualityLevel.High] : [Quality.Level];
        foreach (var quality in qualities.Distinct())
        foreach (var shadows in (bool[])[false, true])
        {
            _pass.Collect(new(framing, Quaternion.Identity, new() { Shadows = shadows }), parts, quality);
            _pass.DrawMeshes(_target);
        }
    }
}
