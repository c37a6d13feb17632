/*
 * Builds OpenGL programs from embedded GLSL files and keeps those made for materials. Get looks up
 * a shader and variant; on a miss, Compile joins macros, the renderer's sources and the
 * material's, and Link makes the program. A material that fails falls back on the lit shader. Load
 * also goes through Link but keeps nothing, so each call compiles anew.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>Puts a material's GLSL together with the renderer's, and compiles each variant when it is first needed.</summary>
sealed class ShaderLibrary(GL gl)
{
    const string Version = "#version 330 core\n";

    readonly Dictionary<(Shader, ShaderVariant), ShaderProgram> _programs = [];

    public ShaderProgram Get(Shader shader, ShaderVariant variant)
    {
        if (!_programs.TryGetValue((shader, variant), out var program))
            _programs[(shader, variant)] = program = Compile(shader, variant);
        return program;
    }

    /// <summary>A program of the renderer's own, with both stages in one file.</summary>
    /// <param name="define">A macro that picks one of the file's programs.</param>
    public ShaderProgram Load(string name, string? define = null)
    {
        var head = Version + (define == null ? "" : $"#define {define}\n");
        // The same file is compiled twice, and only the VERTEX macro tells the stages apart.
        return Link(head + "#define VERTEX\n" + Read(name), head + Read(name), out var messages)
            ?? throw new InvalidOperationException(messages);
    }

    ShaderProgram Compile(Shader shader, ShaderVariant variant)
    {
        using var _ = FrameWatch.Time("compiling shaders");
        // The flags' own text gives the macros: Lit | SoftShadows prints as "Lit, SoftShadows" and
        // ends as LIT and SOFT_SHADOWS, so renaming a flag renames its macro.
        var macros = Regex.Replace(variant.ToString(), "(?<=[a-z])(?=[A-Z])", "_").ToUpperInvariant().Split(", ");
        var head = Version + string.Concat(macros.Select(macro => $"#define {macro}\n"));
        var vertex =
            head + "#define VERTEX\n" + Read("common") + Read(variant.HasFlag(ShaderVariant.Quad) ? "quad" : "mesh");
        var fragment = string.Join(
            '\n',
            head + Read("common") + Read("surface"),
            Declare(shader, "vec4", Material.BaseColor, "OWN_COLOR"),
            Declare(shader, "sampler2D", Material.BaseTexture, "OWN_TEXTURE"),
            "#line 1",
            shader.Source,
            Private(Read("light") + Read("fragment"))
        );

        if (Link(vertex, fragment, out var messages) is { } program)
            return program;
        var failure = $"The shader \"{shader.Name}\" does not compile: {messages}";
        // The lit shader is itself the fallback: without this throw, Get and Compile would call
        // each other without end.
        if (shader == Shader.Lit)
            throw new InvalidOperationException(failure);
        Log.Error(failure);
        // The calling Get stores this program under the failed shader's key too, so the error is
        // logged once per variant.
        return Get(Shader.Lit, variant);
    }

    ShaderProgram? Link(string vertex, string fragment, out string messages)
    {
        var handle = gl.CreateProgram();
        messages =
            Attach(handle, ShaderType.VertexShader, vertex) + Attach(handle, ShaderType.FragmentShader, fragment);
        gl.LinkProgram(handle);
        // A stage that did not compile makes the link fail, so this one check covers both stages.
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) != 0)
            return new(gl, handle);
        messages += gl.GetProgramInfoLog(handle);
        gl.DeleteProgram(handle);
        return null;
    }

    string Attach(uint program, ShaderType type, string source)
    {
        var stage = gl.CreateShader(type);
        gl.ShaderSource(stage, source);
        gl.CompileShader(stage);
        gl.AttachShader(program, stage);
        var messages = gl.GetShaderInfoLog(stage);
        // This only marks the stage for deletion: it lives on while attached, and goes with the
        // program.
        gl.DeleteShader(stage);
        return messages;
    }

    /// <summary>
    /// A uniform that the material declares itself must not be declared twice, so a macro reports
    /// it instead.
    /// </summary>
    static string Declare(Shader shader, string type, string name, string macroIfOwn) =>
        Regex.IsMatch(shader.Source, $@"uniform\s[^;]*\b{name}\b")
            ? $"#define {macroIfOwn}"
            : $"uniform {type} {name};";

    /// <summary>Renames the renderer's functions, so that they cannot clash with a material's.</summary>
    static string Private(string source) =>
        string.Concat(
            Regex
                .Matches(source, @"^(?:float|vec\d) (\w+)\(", RegexOptions.Multiline)
                .Select(function => $"#define {function.Groups[1]} renderer_{function.Groups[1]}\n")
        ) + source;

    static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}
