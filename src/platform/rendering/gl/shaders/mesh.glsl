// Meshes come already placed in the world.
layout(location = 0) in vec4 position; // w is the node's layer
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 paint;
layout(location = 4) in vec4 finish;
layout(location = 5) in vec4 colors;
layout(location = 6) in vec3 localPosition;
layout(location = 7) in vec3 localNormal;

uniform float _OutlineWidth;

void main() {
    vPosition = position.xyz;
    vNormal = normalize(normal);
    vLocalPosition = localPosition;
    vLocalNormal = localNormal;
    vUv = uv;
    vPaint = paint;
    vFinish = finish;
    vColors = colors;
    vLayer = position.w;
    vShadow = (worldToShadow * vec4(vPosition + vNormal * shadowOffset, 1.0)).xyz;
    gl_Position = worldToClip * vec4(vPosition, 1.0);

    // Every view gets the same mild perspective here, so that reflections slide over flat faces even in an orthographic one.
    vec2 aside = gl_Position.xy / max(gl_Position.w, 0.01) * 0.2;
    vToEye = -viewForward.xyz - viewRight.xyz * aside.x - viewUp.xyz * aside.y;

#ifdef HULL
    vec2 push = (worldToClip * vec4(vNormal, 0.0)).xy / canvasUnit;
    gl_Position.xy += push / max(length(push), 1e-6) * canvasUnit * _OutlineWidth * gl_Position.w;
#endif
    gl_Position = inViewport(gl_Position);
}
