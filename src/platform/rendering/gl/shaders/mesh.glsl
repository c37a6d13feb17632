layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 paint;
layout(location = 4) in vec4 finish;
layout(location = 5) in vec4 colors;
layout(location = 6) in vec3 outward;
layout(location = 7) in vec4 axisX; // w is the node's layer
layout(location = 8) in vec3 axisY;
layout(location = 9) in vec3 axisZ;
layout(location = 10) in vec3 origin;

uniform float _OutlineWidth;

// By the cofactors, which keep normals upright on a stretched mesh.
vec3 normalToWorld(vec3 n) {
    mat3 cofactors = mat3(cross(axisY, axisZ), cross(axisZ, axisX.xyz), cross(axisX.xyz, axisY));
    return normalize(cofactors * n * sign(dot(axisX.xyz, cofactors[0])));
}

void main() {
    vPosition = mat3(axisX.xyz, axisY, axisZ) * position + origin;
    vNormal = normalToWorld(normal);
    vLocalPosition = position;
    vLocalNormal = normal;
    vUv = uv;
    vPaint = paint;
    vFinish = finish;
    vColors = colors;
    vLayer = axisX.w;
    vShadow = (worldToShadow * vec4(vPosition + vNormal * shadowOffset, 1.0)).xyz;
    gl_Position = worldToClip * vec4(vPosition, 1.0);

    // Every view gets the same mild perspective here, so that reflections slide over flat faces even in an orthographic one.
    vec2 aside = gl_Position.xy / max(gl_Position.w, 0.01) * 0.2;
    vToEye = -viewForward.xyz - viewRight.xyz * aside.x - viewUp.xyz * aside.y;

#ifdef HULL
    vec2 push = (worldToClip * vec4(normalToWorld(outward), 0.0)).xy / canvasUnit;
    gl_Position.xy += push / max(length(push), 1e-6) * canvasUnit * _OutlineWidth * gl_Position.w;
#endif
}
