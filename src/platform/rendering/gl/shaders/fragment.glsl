uniform vec4 _OutlineColor;
uniform sampler2D quadTexture;
out vec4 result;

// Textures and the result have premultiplied alpha; a surface has straight alpha.
vec4 straight(vec4 color) {
    return vec4(color.rgb / max(color.a, 0.004), color.a);
}

vec4 shadeSurface(vec4 paint) {
#ifndef OWN_COLOR
    paint *= _BaseColor;
#endif
#if defined(TEXTURED) && !defined(OWN_TEXTURE)
    paint *= mix(vec4(1.0), straight(texture(_BaseTex, vUv)), vFinish.w);
#endif
    vec3 normal = normalize(vNormal);
#ifdef TWO_SIDED
    normal = gl_FrontFacing ? normal : -normal;
#endif
    Surface s = Surface(paint.rgb, paint.a, vFinish.x, vFinish.y, vFinish.z, vec3(0.0), normal,
        vPosition, vLocalPosition, vLocalNormal, normalize(vToEye), vUv, vColors, vLayer, viewTime);
    surface(s);
#ifdef LIT
    s.color = light(s);
#endif
#ifndef BLENDED
    s.alpha = 1.0;
#endif
    return vec4(s.color + s.emission, 1.0) * clamp(s.alpha, 0.0, 1.0);
}

void main() {
#if defined(DEPTH_ONLY)
#elif defined(HULL)
    result = vec4(_OutlineColor.rgb, 1.0) * _OutlineColor.a;
#elif defined(QUAD)
    result = texture(quadTexture, vUv) * vPaint;
#ifdef GRAY
    // Paler than the colour was, so that a price in red can be read on a gray button.
    result.rgb = min(1.4 * dot(result.rgb, vec3(0.3, 0.59, 0.11)), 0.95 * result.a) * vec3(1.0, 0.98, 0.95);
#endif
#ifdef BLENDED
    result = shadeSurface(straight(result));
#endif
#else
    result = shadeSurface(vPaint);
#endif
}
