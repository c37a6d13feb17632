// The start of every shader. The block mirrors ViewUniforms.
layout(std140) uniform View {
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 viewRight, viewUp, viewForward;
    vec4 toSun, sunColor, skyColor, groundColor;
    vec2 canvasUnit; // in clip space
    float viewTime;
    float shadowTexel; // in the shadow map
    float shadowOffset; // in the world
    float guardShrink; // clip space to the viewport, which is larger than the picture
    vec2 guardShift;
};

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
#endif

VARYING vec4 vPaint, vFinish, vColors;
VARYING vec3 vPosition, vNormal, vLocalPosition, vLocalNormal, vToEye, vShadow;
VARYING vec2 vUv;
flat VARYING float vLayer;

// Pictures hold their top row first, and lie in the middle of their viewport.
vec4 inViewport(vec4 clip) {
    return vec4(vec2(clip.x, -clip.y) * guardShrink + guardShift * clip.w, clip.zw);
}
