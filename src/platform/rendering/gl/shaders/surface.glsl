// What a material's own code can use.
struct Surface {
    vec3 color;
    float alpha, gloss, metal, glow;
    vec3 emission, normal;
    vec3 position, localPosition, localNormal, toEye;
    vec2 uv;
    vec4 colors;
    float layer, time;
};

float hash(vec3 p) {
    p = fract(p * 0.3183099 + vec3(0.11, 0.17, 0.13)) * 17.0;
    return fract(p.x * p.y * p.z * (p.x + p.y + p.z));
}

float noiseSlice(vec3 cell, vec2 t) {
    const vec2 next = vec2(1.0, 0.0);
    return mix(mix(hash(cell), hash(cell + next.xyy), t.x), mix(hash(cell + next.yxy), hash(cell + next.xxy), t.x), t.y);
}

float noise(vec2 p) {
    return noiseSlice(vec3(floor(p), 1.0), smoothstep(0.0, 1.0, fract(p)));
}

float noise(vec3 p) {
    vec3 cell = floor(p), t = smoothstep(0.0, 1.0, fract(p));
    return mix(noiseSlice(cell, t.xy), noiseSlice(cell + vec3(0.0, 0.0, 1.0), t.xy), t.z);
}
