#ifdef VERTEX

// One triangle that covers the screen.
void main() {
    gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0);
}

#else

uniform sampler2D quadTexture;
out vec4 result;

vec3 pixel(ivec2 at) {
    return texelFetch(quadTexture, at, 0).rgb;
}

float contrast(vec3 a, vec3 b) {
    return dot(abs(a - b), vec3(0.35, 0.45, 0.2));
}

// Softens the corner of each step, while straight lines and fine grain stay sharp.
void main() {
    ivec2 at = ivec2(gl_FragCoord.xy), last = textureSize(quadTexture, 0) - 1;
    ivec2 low = max(at - 1, 0), high = min(at + 1, last);
    vec3 middle = pixel(at);
    vec3 left = pixel(ivec2(low.x, at.y)), right = pixel(ivec2(high.x, at.y));
    vec3 below = pixel(ivec2(at.x, low.y)), above = pixel(ivec2(at.x, high.y));

    // Only on a slanting edge do both pairs of neighbours differ.
    float across = contrast(left, right), upright = contrast(below, above);
    float slant = smoothstep(0.015, 0.06, min(across, upright));
    result = vec4(mix(middle, 0.25 * (left + right + below + above), 0.62 * slant), 1.0);
}

#endif
