/*
 * Builds the cover that closes and opens over the screen between scenes, and registers it by
 * transition type. One static shader is shared, and Build gives each transition its own material,
 * image and overlay, with a block beside the image.
 */
namespace Strata.Content;

/// <summary>The overlay of every scene transition: deep lacquer brown, with a gold rim round the iris.</summary>
public static class TransitionLayout
{
    /// <summary>
    /// The farthest two points of the screen lie about 1.15 apart, less than the reach of 1.2, so
    /// radius 1 uncovers everything. Below a radius of 0.02 the hole and rim fade out, so that 0
    /// leaves a full cover without a gold dot.
    /// </summary>
    static readonly Shader Iris = new(
        "Iris",
        """
        uniform float _Radius;
        uniform vec4 _Center, _Color;

        const float aspect = 750.0 / 1334.0;
        const float reach = 1.2; // At radius 1 the screen is clear, wherever the centre lies.

        void surface(inout Surface s) {
            // The image is a square as tall as the screen; the centre is given in the viewport.
            vec2 point = vec2(s.uv.x, 1.0 - s.uv.y) - 0.5;
            float outside = distance(point, (_Center.xy - 0.5) * vec2(aspect, 1.0)) - _Radius * reach;
            float open = min(_Radius * 50.0, 1.0);
            vec3 cover = mix(vec3(0.27, 0.15, 0.08), vec3(0.12, 0.06, 0.04), length(point) * 1.7);
            s.color = mix(cover, vec3(1.0, 0.78, 0.18), open * (1.0 - smoothstep(0.007, 0.0085, outside))) * _Color.rgb;
            s.alpha = _Color.a * mix(1.0, smoothstep(0.0, 0.0015, outside), open);
        }
        """
    )
    {
        IsLit = false,
    };

    /// <summary>Registers the overlay where <see cref="SceneTransition"/> looks for it.</summary>
    public static void Transition<T>(this Catalog catalog)
        where T : SceneTransition, new() => catalog.Template(UIPaths.Transition<T>(), () => Build(new T()));

    public static Node Build(SceneTransition transition)
    {
        // Must be set before the overlay is built, as the group takes it as content.
        transition.bg = new() { Material = new(Iris) { Blend = BlendMode.Alpha } };
        return UIRootLayout
            .Overlay(CameraOrder.Transition, Kit.Group("Cover", transition.bg), Kit.Block())
            .With(transition);
    }
}
