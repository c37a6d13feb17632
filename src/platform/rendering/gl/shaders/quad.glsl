layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 paint;

void main() {
    vPosition = vLocalPosition = position;
    vNormal = vLocalNormal = vToEye = -viewForward.xyz;
    vShadow = vec3(0.0);
    vUv = uv;
    vPaint = paint;
    vFinish = vec4(0.0, 0.0, 0.0, 1.0);
    vColors = vec4(1.0);
    vLayer = 0.0;
    gl_Position = inViewport(worldToClip * vec4(position, 1.0));
}
