using System.Threading;

namespace Strata.Platform;

/// <summary>A picture for the renderer. Its pixels are made when it is first drawn, so a headless run never pays for them.</summary>
public class Texture(int width, int height, Func<byte[]>? paint)
{
    Begun<byte[]>? _ahead;

    public int Width => width;
    public int Height => height;

    /// <summary>Tile instead of stretching the edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>The renderer has its own copy, and will not ask for the pixels again.</summary>
    internal bool IsOnGpu { get; set; }

    /// <summary>RGBA with premultiplied alpha, top row first. Null for textures that the renderer itself fills.</summary>
    public virtual byte[]? MakePixels() =>
        Interlocked.Exchange(ref _ahead, null) is { } ahead ? ahead.Take() : paint?.Invoke();

    /// <summary>
    /// Starts on another thread what can be done before the renderer asks for the pixels. Should that thread not have
    /// come to it by then, the renderer paints them itself.
    /// </summary>
    public virtual Task Prepare() => paint == null ? Task.CompletedTask : (_ahead ??= new(paint)).Done;

    /// <summary>Painting was begun ahead, and no thread has come to it yet.</summary>
    internal bool IsLeftAhead => Volatile.Read(ref _ahead) is { IsStarted: false };
}

/// <summary>A picture of a model on a clear background, framed to fit. The renderer takes it when it is first drawn.</summary>
public sealed class ModelPicture(int width, int height, Func<Node> model) : Texture(width, height, null)
{
    Task<Node>? _model;

    /// <summary>The Euler angles of the orthographic camera.</summary>
    public Vector3 ViewAngles { get; init; } = new(18, 0, 0);

    /// <summary>The part of the model's space to show; all its active meshes when null.</summary>
    public Bounds? Focus { get; init; }

    /// <summary>Draw a soft dark line round the model, so that it stands out on a pale panel.</summary>
    public bool Contoured { get; init; } = true;

    /// <summary>A dormant tree; its active mesh renderers are drawn as they stand.</summary>
    public Node BuildModel() =>
        Interlocked.Exchange(ref _model, null) is { } ahead ? ahead.GetAwaiter().GetResult() : model();

    /// <summary>The recipe must therefore leave the running game alone.</summary>
    public override Task Prepare() => _model ??= Task.Run(BuildAndPaint);

    async Task<Node> BuildAndPaint()
    {
        var built = model();
        foreach (var part in built.GetAllInChildren<MeshRenderer>())
            if (part.Material?.GetTexture(Material.BaseTexture) is { IsOnGpu: false } texture)
                await texture.Prepare();
        return built;
    }
}
