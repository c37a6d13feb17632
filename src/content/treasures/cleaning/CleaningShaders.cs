namespace Strata.Content;

/// <summary>How a piece looks under its dirt, and on the X-ray.</summary>
static class CleaningShaders
{
    /// <summary>A picture as it is, at the least cost to a pixel: it fills the screen.</summary>
    public static Shader Backdrop { get; } =
        new(
            "Backdrop",
            """
            uniform sampler2D _BaseTex;

            void surface(inout Surface s) {
                s.color = textureLod(_BaseTex, s.uv, 0.0).rgb;
            }
            """
        )
        {
            IsLit = false,
        };

    /// <summary>Caked earth wherever the vertex alpha is high. Noise makes its edge crumbly instead of soft.</summary>
    public static Shader Dirt { get; } =
        new(
            "Dirt",
            """
            void surface(inout Surface s) {
                if (s.colors.a <= 0.0) return;
                // Turned, so that the noise's lattice does not line up with the piece.
                vec3 p = mat3(0.0, 0.8, 0.6, -0.8, 0.36, -0.48, -0.6, -0.48, 0.64) * s.localPosition;
                float cake = noise(p * 0.8), crumb = noise(p.yzx * 4.2 + 2.0 * cake);
                float depth = s.colors.a - 0.14 - 0.4 * cake - 0.3 * crumb;
                float cover = smoothstep(-0.02, 0.03, depth);

                float dry = smoothstep(0.25, 0.75, 0.75 * cake + 0.25 * crumb);
                vec3 earth = mix(vec3(0.40, 0.28, 0.18), vec3(0.60, 0.46, 0.31), dry);
                earth *= 1.0 - 0.16 * smoothstep(0.24, 0.16, crumb) + 0.28 * smoothstep(0.78, 0.84, crumb);
                // The piece's own pattern shows faintly through, as a promise.
                earth *= 0.88 + 0.2 * dot(s.color, vec3(0.33));

                // The edge of the crust throws a thin shadow on what has been cleaned.
                s.color *= 1.0 - 0.35 * smoothstep(-0.16, 0.0, depth);
                s.color = mix(s.color, earth, cover);
                s.normal = normalize(s.normal + cover * 0.4 * vec3(crumb - 0.5, cake - crumb, 0.0));
                s.gloss *= 1.0 - cover;
                s.metal *= 1.0 - cover;
                s.glow *= 1.0 - cover;
            }
            """
        );

    /// <summary>Just above the beam the soil turns to dark glass and the piece shines through it, fading further up.</summary>
    public static Shader XRay { get; } =
        new(
            "XRay",
            $$"""
            uniform float {{CleanTreasurePop.ScanHeight}};

            void surface(inout Surface s) {
                float above = s.position.y - {{CleanTreasurePop.ScanHeight}};
                float wake = step(0.0, above) * smoothstep(19.0, 13.0, above);
                float rim = 1.0 - abs(dot(s.normal, s.toEye));
                float hot = smoothstep(1.2, 0.0, above);
                if (s.layer == {{Layers.Soil}}.0) {
                    s.color = mix(vec3(0.01, 0.07, 0.17), vec3(0.06, 0.36, 0.62), rim * rim * rim);
                    s.alpha = 0.93 * wake;
                } else {
                    float shape = 0.25 + 0.75 * rim + 0.2 * s.normal.y + 0.15 * dot(s.color, vec3(0.33));
                    s.color = mix(vec3(0.05, 0.62, 0.9), vec3(0.85, 1.0, 1.0), smoothstep(0.3, 1.1, shape));
                    s.alpha = (0.62 + 0.38 * rim) * wake;
                }
                s.color *= 0.93 + 0.07 * sin(s.position.y * 24.0);
                s.color += hot * vec3(0.3, 0.6, 0.6);
            }
            """
        )
        {
            IsLit = false,
        };
}
