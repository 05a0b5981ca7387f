uniform sampler2D uPicture;

in vec2 vUv;
in vec4 vColor;
out vec4 oColor;

#ifdef SMOOTHED
float brightness(vec3 color)
{
    return dot(color, vec3(0.3, 0.59, 0.11));
}

// Finds the direction of an edge from the four diagonal neighbours and blurs along it only. The neighbours are read
// unfiltered, as without a graphics card a filtered read costs some three plain ones.
vec4 smoothed()
{
    ivec2 size = textureSize(uPicture, 0);
    vec2 texel = 1.0 / vec2(size);
    ivec2 here = ivec2(vUv * vec2(size));
    ivec2 last = size - 1;
    float a = brightness(texelFetch(uPicture, clamp(here + ivec2(-1, -1), ivec2(0), last), 0).rgb);
    float b = brightness(texelFetch(uPicture, clamp(here + ivec2(1, -1), ivec2(0), last), 0).rgb);
    float c = brightness(texelFetch(uPicture, clamp(here + ivec2(-1, 1), ivec2(0), last), 0).rgb);
    float d = brightness(texelFetch(uPicture, clamp(here + ivec2(1, 1), ivec2(0), last), 0).rgb);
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
