vec3 ambientLight(vec3 normal)
{
    return mix(BOUNCE_LIGHT, SKY_LIGHT, normal.y * 0.4 + 0.6);
}

// Wrapped a little round the terminator, so that facets turned from the sun still differ from each other.
float sunShare(vec3 normal)
{
    float facing = clamp(dot(normal, TO_SUN) * 0.85 + 0.15, 0.0, 1.0);
    return facing * (1.5 - 0.5 * facing);
}

// A pretend mirror image of the sky over dark ground, with a bright line at the horizon; alpha is how much of it shows.
vec4 reflection(vec3 normal, vec3 toEye, float gloss)
{
    float facing = clamp(dot(normal, toEye), 0.0, 1.0);
    float up = 2.0 * facing * normal.y - toEye.y;
    vec3 sky = mix(HORIZON * 1.15, ZENITH, clamp(up * 1.5, 0.0, 1.0));
    vec3 image = mix(BOUNCE_LIGHT * 0.35, sky, clamp(up * 9.0 + 0.6, 0.0, 1.0));
    float rim = 1.0 - facing;
    rim *= rim;
    return vec4(image, gloss * (0.07 + 0.12 * rim + 0.45 * rim * rim));
}

// Rational curves stand in for powers, which are slow without a graphics card.
float highlight(vec3 normal, vec3 toEye, float gloss)
{
    float away = 1.0 - max(dot(normal, normalize(toEye + TO_SUN)), 0.0);
    float core = 1.0 / (1.0 + away * (15.0 + 90.0 * gloss));
    float sheen = max(1.0 - away * 5.0, 0.0);
    return gloss * (core * core * 1.5 + sheen * sheen * 0.14);
}
