uniform sampler2D uPicture;

in vec2 vUv;
in vec4 vColor;
out vec4 oColor;

#ifdef SMOOTHED
float brightness(vec3 color)
{
    return dot(color, vec3(0.3, 0.59, 0.11));
}

// Finds the direction of an edge from four corner samples and blurs along it only.
vec4 smoothed()
{
    vec2 texel = 1.0 / vec2(textureSize(uPicture, 0));
    float a = brightness(texture(uPicture, vUv + texel * vec2(-0.5, -0.5)).rgb);
    float b = brightness(texture(uPicture, vUv + texel * vec2(0.5, -0.5)).rgb);
    float c = brightness(texture(uPicture, vUv + texel * vec2(-0.5, 0.5)).rgb);
    float d = brightness(texture(uPicture, vUv + texel * vec2(0.5, 0.5)).rgb);
    float contrast = max(max(a, b), max(c, d)) - min(min(a, b), min(c, d));
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along = clamp(along / (min(abs(along.x), abs(along.y)) * 2.0 + 0.02), -1.4, 1.4) * texel * 0.5;
    along *= clamp(contrast * 30.0 - 0.5, 0.0, 1.0);
    return (texture(uPicture, vUv + along) + texture(uPicture, vUv - along)) * 0.5;
}
#endif

void main()
{
#if defined(SMOOTHED)
    oColor = smoothed();
#elif defined(TEXTURED)
    // The bias picks the next larger copy of a shrunk picture, never a smaller one that would blur.
    oColor = texture(uPicture, vUv, -0.5) * vColor;
#else
    oColor = vColor;
#endif
#ifdef ADDITIVE
    oColor.a = 0.0;
#endif
}
