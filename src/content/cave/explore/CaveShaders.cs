using System.Globalization;

namespace Strata.Content;

/// <summary>The cave's shaders. They cover the whole screen, so each does as little as it can.</summary>
static class CaveShaders
{
    /// <summary>What white stands for in a mesh's baked light.</summary>
    public const float BrightestLight = 1.3f;

    public const string HeroPlace = "_Hero";
    public const string FogColor = "_FogColor";

    /// <summary>Baked light, the hero's lantern, and his shadow. The place's w is the lantern's brightness.</summary>
    public static Shader Stone { get; } =
        Unlit(
            "CaveStone",
            $$"""
            uniform vec4 _Hero;

            void surface(inout Surface s) {
                vec3 way = _Hero.xyz - s.position;
                float spread = dot(way.xz, way.xz);
                float lamp = max(1.0 - spread / 64.0, 0.0);
                lamp *= lamp * lamp * (0.55 + 0.45 * dot(s.normal, normalize(way + vec3(0.0, 2.0, -0.8))));
                lamp *= clamp(1.25 + 0.42 * way.y, 0.3, 1.0); // Little of it gets up on the ledges.
                vec3 light = s.colors.rgb * {{BrightestLight.ToString(CultureInfo.InvariantCulture)}};
                light += lamp * _Hero.w * max(vec3(1.6, 1.24, 0.84) - 0.85 * light, 0.0);
                light *= 0.55 + 0.45 * smoothstep(0.1, 0.7, spread + way.y * way.y);
                s.color *= mix(light, vec3(1.0), s.glow);
            }
            """
        );

    /// <summary>A net of slow ripples, for water and lava alike.</summary>
    public static Shader Water { get; } =
        Unlit(
            "CaveWater",
            """
            void surface(inout Surface s) {
                float swell = noise(mat2(0.6, 0.5, -0.8, 0.9) * s.position.xz + s.time * vec2(0.12, 0.2));
                float crest = abs(fract(swell * 2.0 + s.time * 0.15) - 0.5);
                s.color = s.color * (0.88 + 0.24 * swell) + (0.08 + 0.25 * s.color) * smoothstep(0.09, 0.03, crest);
            }
            """
        );

    /// <summary>Slow clouds, thin enough for what glows to be guessed through them. Its texture is white where it has lifted.</summary>
    public static Shader Fog { get; } =
        Unlit(
            "CaveFog",
            """
            uniform sampler2D _BaseTex;
            uniform vec4 _FogColor;

            vec2 roll(vec2 phase) {
                return smoothstep(0.0, 0.5, abs(fract(phase) - 0.5));
            }

            void surface(inout Surface s) {
                vec2 drift = s.position.xz * vec2(0.09, 0.13) + s.time * vec2(0.03, 0.015);
                vec2 waves = roll(drift + 0.3 * roll(drift.yx * 1.37));
                float cloud = 0.5 * (waves.x + waves.y);
                float lifted = texture(_BaseTex, s.uv).r;
                s.color = _FogColor.rgb * (0.6 + 0.9 * cloud);
                s.alpha = 0.76 * (1.0 - lifted * mix(lifted * lifted, 1.0, cloud));
            }
            """
        );

    static Shader Flicker { get; } =
        Unlit(
            "CaveGlow",
            """
            void surface(inout Surface s) {
                s.alpha *= 0.85 + 0.15 * sin(s.time * 2.0 + s.position.x * 0.5 + s.position.z * 0.3);
            }
            """
        );

    /// <summary>For hazes and beams.</summary>
    public static Material Glow(bool showsThrough = true) =>
        new(Flicker) { Blend = BlendMode.Additive, ShowsThrough = showsThrough };

    static Shader Unlit(string name, string source) => new(name, source) { IsLit = false };
}
