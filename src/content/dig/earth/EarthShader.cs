namespace Strata.Content;

/// <summary>
/// The look of cubes and walls: the stratum's colour with its grain laid over it, and a painted bevel round each
/// cube's face. It fills the screen, so it reads one texture and leaves the lighting matt.
/// </summary>
public static class EarthShader
{
    /// <summary>World units after which a grain repeats.</summary>
    public const int TileSize = 8;

    public static Shader Shader { get; } =
        new(
            "Earth",
            $$"""
            uniform sampler2D _BaseTex;
            uniform float _TextureSize, _Intensity, _Smothness;

            void surface(inout Surface s) {
                // The grain runs through the earth, whichever way it is cut. It is fainter on the floor, where miners and finds must stand out.
                vec3 p = s.position;
                bool top = s.localNormal.y > 0.5;
                vec2 place = top ? p.xz : vec2(p.x - p.z, -p.y);
                vec4 grain = texture(_BaseTex, place * (_TextureSize / {{TileSize}}.0)) * _Intensity * (top ? 0.62 : 1.0);

                // No two neighbouring cubes have quite the same tone.
                vec2 cell = floor(p.xz - s.localPosition.xz + 0.5);
                float tone = fract(dot(cell, vec2(0.618, 0.377)) + cell.x * cell.y * 0.271 + floor(p.y - 0.01) * s.colors.a * 0.43);
                vec3 earth = s.color * (0.955 + 0.09 * tone * s.colors.a);
                earth = earth * (1.0 - grain.a) + grain.rgb * s.colors.r;
                earth = top ? earth + (1.0 - earth) * vec3(0.13, 0.11, 0.06) : earth * (1.0 - 0.05 * s.colors.a);

                // A rounded bevel, lit above and on the left. Walls have none: their coordinates stay near the middle.
                vec2 uv = (top ? s.uv : vec2(s.uv.x, 1.0 - s.uv.y)) - 0.5;
                vec2 over = max(abs(uv) - 0.29, 0.0) * sign(uv);
                float rim = length(over), slope = (over.x * 0.7 + over.y) * 5.0;
                earth += max(-slope, 0.0) * (0.2 + 0.2 * _Smothness) * (1.15 - earth * 0.7);
                earth *= 1.0 - max(slope, 0.0) * 0.2;

                float joint = clamp((rim - 0.165) * 20.0, 0.0, 1.0);
                bool outlined = top && abs(s.layer - {{Layers.CubeOutline}}.0) < 0.5;
                s.color = mix(earth, outlined ? earth * 0.45 + vec3(0.56, 0.52, 0.42) : earth * vec3(0.66, 0.58, 0.56), joint);
            }
            """
        );
}
