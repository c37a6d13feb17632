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

    /// <summary>As it is seen among widgets, and as its picture is taken.</summary>
    public void Play(Node model)
    {
        var parts = model.GetAllInChildren<MeshRenderer>().ToArray();
        var whole = parts.Select(part => part.Bounds).Aggregate((a, b) => a.Including(b));
        var framing = View.Framing(Quaternion.Identity, whole with { Size = new(whole.Size.Length()) });
        _target.Resize(Size, Size);
        foreach (var shadows in (bool[])[false, true])
        {
            _pass.Collect(new(framing, Quaternion.Identity, new() { Shadows = shadows }), parts, QualityLevel.High);
            _pass.DrawMeshes(_target);
        }
    }
}
