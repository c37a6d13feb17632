// Light is worked out on sRGB values as they are: it is cheaper, and it keeps the paint as bright as a toy's.
uniform sampler2DShadow shadowMap;

float sunlight() {
#if defined(SOFT_SHADOWS)
    vec3 a = vec3(0.9, 0.35, 0.0) * shadowTexel, b = vec3(-a.y, a.x, 0.0);
    return 0.25 * (texture(shadowMap, vShadow + a) + texture(shadowMap, vShadow - a)
        + texture(shadowMap, vShadow + b) + texture(shadowMap, vShadow - b));
#elif defined(SHADOWS)
    return texture(shadowMap, vShadow);
#else
    return 1.0;
#endif
}

// Shade deepens the paint's own hue instead of greying it.
vec3 diffuse(Surface s, float sun) {
    vec3 hue = s.color / max(max(s.color.r, s.color.g), max(s.color.b, 0.05));
    vec3 shade = mix(vec3(1.12, 1.04, 0.95), hue, 0.28);
    vec3 ambient = mix(groundColor.rgb, skyColor.rgb, s.normal.y * 0.5 + 0.5);
    return s.color * (ambient * mix(shade, vec3(1.0), sun) + sunColor.rgb * sun);
}

float edge(float at, float blur, float x) {
    return smoothstep(at - blur, at + blur, x);
}

// A photographer's studio: a table with a dark far edge, a pale backdrop, a soft box where the sun is, and
// a strip light to the right.
vec3 shine(Surface s, vec3 matt, float sun, float unshadowed) {
    vec3 ray = reflect(-s.toEye, s.normal);
    float across = dot(ray, viewRight.xyz), up = dot(ray, viewUp.xyz);
    float rough = 1.0 - s.gloss;
    float blur = 0.012 + 0.42 * rough * rough;
    float grazing = 1.0 - clamp(dot(s.normal, s.toEye), 0.0, 1.0);
    float fresnel = grazing * grazing * grazing;

    float towardsSun = dot(ray, toSun.xyz);
    float halo = max(towardsSun, 0.0);
    halo *= halo;
    halo *= halo;
    float key = (0.72 * edge(0.958, blur, towardsSun) + 0.28 * halo) * mix(0.25, 1.0, unshadowed);
    float strip = edge(0.80, 0.03 + blur, across) * edge(-0.15, 0.3, up);
    float height = up - 0.3 * across;
    float backdrop = edge(-0.2, 0.12 + blur, height);
    float bounce = edge(0.58, 0.22 + blur, -height);
    backdrop *= 1.0 - 0.4 * edge(0.42, 0.16 + blur, across); // the dark gap between the two lights
    vec3 room = mix(groundColor.rgb * (0.42 + 0.8 * bounce), skyColor.rgb * vec3(1.24, 1.17, 1.04), backdrop);

    vec3 glaze = mix(matt, room * 1.1, s.gloss * (0.04 + 0.5 * fresnel));
    glaze += (1.25 - glaze) * s.gloss * (key * vec3(1.0, 0.98, 0.92) + strip * vec3(0.15, 0.18, 0.21));

    // Light that metal reflects twice is tinted twice, which makes the depths of gold red.
    vec3 tint = s.color * mix(s.color * 0.6 + 0.4, vec3(1.0), max(backdrop, 0.5 * bounce));
    vec3 metal = tint * (0.46 + 0.48 * room + 0.42 * sunColor.rgb * sun);
    metal += mix(s.color, vec3(1.0, 0.9, 0.85), 0.6) * (0.35 + 0.65 * s.gloss) * (0.8 * key + 0.3 * strip + 0.22 * fresnel);
    return mix(glaze, metal, s.metal);
}

vec3 light(Surface s) {
    // Shadows take only the direct light, which has faded out before a surface turns from the sun: their ragged edge
    // there never shows. The rest wraps round, as if scattered.
    float facing = dot(s.normal, toSun.xyz);
    float exposed = smoothstep(0.0, 0.3, facing), unshadowed = sunlight() * exposed;
    float sun = 0.74 * max(facing, 0.0) * unshadowed + 0.3 * smoothstep(-0.75, 0.75, facing);

    // Whatever hides the sun hides some of the sky too.
    vec3 color = diffuse(s, sun) * (1.0 - vec3(0.13, 0.13, 0.09) * (exposed - unshadowed));
#ifdef SHINY
    color = shine(s, color, sun, unshadowed);
#endif
    color += s.glow * max(s.color * 1.15 - color, 0.0);

    // A soft shoulder, so that white things keep their shape in full sun.
    vec3 over = clamp(color - 0.78, 0.0, 0.44);
    return color - over * over / 0.88;
}
