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

void main() {
    result = vColor;
}

#endif
