#ifdef VERTEX

layout(location = 0) in vec2 corner;
layout(location = 1) in vec4 color;
flat out vec4 vColor;

void main() {
    vColor = color;
    gl_Position = vec4(corner * 2.0 - 1.0, 1.0, 1.0);
}

#else

flat in vec4 vColor;
out vec4 result;

#ifdef COPY
// The pixel of the same place in the other target.
uniform sampler2D quadTexture;
uniform sampler2D _Depth;

void main() {
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    result = texelFetch(quadTexture, pixel, 0);
    gl_FragDepth = texelFetch(_Depth, pixel, 0).r;
}
#else
void main() {
    result = vColor;
}
#endif

#endif
