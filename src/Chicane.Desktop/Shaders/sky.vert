#include view.glsl

layout(location = 0) in vec3 aPosition; // a direction
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aFinish; // y: shines by itself, unlike a cloud

out vec3 vColor;
#ifdef TEXTURED
out vec3 vShade;
out vec3 vUvOpacity;
#endif

vec3 skyColor(vec3 direction)
{
    float height = max(direction.y, 0.0);
    float rise = 1.0 - exp(-height * 4.6);
    vec3 color = mix(HORIZON, ZENITH, rise);

    // The halo stops short of the horizon line, which has to match the fog all the way round.
    float clear = smoothstep(0.0, 0.05, height);
    float near = max(dot(direction, TO_DISC), 0.0);
    vec3 halo = HALO * (pow(near, 7.0) * 0.3 + pow(near, 70.0) * 0.5);
    color += (1.0 - color) * halo;
    return mix(HORIZON, color, clear);
}

void main()
{
    vec4 clip = VIEW_PROJECTION * vec4(aPosition, 0.0);
    gl_Position = vec4(clip.xy, clip.w * 0.9999, clip.w);
    vec3 direction = normalize(aPosition);

#ifdef TEXTURED
    vec3 sky = skyColor(direction);
    vColor = mix(CLOUD_LIT, aColor.rgb, aFinish.y);
    vShade = mix(mix(CLOUD_SHADE, sky, 0.4), aColor.rgb * 0.8, aFinish.y);
    vUvOpacity = vec3(aUv, aColor.a * clamp(direction.y * 22.0 - 0.15, aFinish.y, 1.0));
#else
    vColor = skyColor(direction);
#endif
}
