#define VARYING in
#include view.glsl
#include lighting.glsl
#include surface.glsl

uniform sampler2D uPicture;
uniform sampler2DShadow uShadowMap;

out vec4 oColor;

#ifdef SHADOWED
float sunVisibility()
{
    float open = texture(uShadowMap, vec3(vShadow.xy, vShadow.z - 0.0003));
    vec3 fromCentre = abs(vShadow - 0.5);
    float beyond = clamp(max(max(fromCentre.x, fromCentre.y), fromCentre.z) * 12.0 - 5.0, 0.0, 1.0);
    return max(open * 0.88 + 0.12, beyond);
}
#endif

#ifdef LAMPS
vec3 lampLight()
{
    // The first lamp, the only one in most views, is read at fixed places and without the loop's bookkeeping per pixel.
    float squared = dot(vFromLamp, vFromLamp) + 0.01;
    float reach = max(1.0 - squared * uLamps[0].w, 0.0);
    float inside = clamp((vAlongBeam * inversesqrt(squared) - uLamps[1].w) * uLamps[2].a, 0.0, 1.0);
    vec3 sum = uLamps[2].rgb * (reach * reach * inside * inside);
#ifdef MORELAMPS
    // A loop costs much on every pixel even when it runs no round, so the one-lamp variant has none.
    for (int i = 1; i < uLampCount; i++)
    {
        vec4 place = uLamps[i * 3];
        vec4 cone = uLamps[i * 3 + 1];
        vec4 color = uLamps[i * 3 + 2];
        vec3 ray = vFromLamp + uLamps[0].xyz - place.xyz;
        squared = dot(ray, ray) + 0.01;
        reach = max(1.0 - squared * place.w, 0.0);
        inside = clamp((dot(ray, cone.xyz) * inversesqrt(squared) - cone.w) * color.a, 0.0, 1.0);
        sum += color.rgb * (reach * reach * inside * inside);
    }
#endif

    // Levels off, so that what is close to a lamp keeps its colour.
    return sum / (1.0 + sum.g * 0.4);
}
#endif

void main()
{
#ifdef SILHOUETTE
    oColor = vec4(0.0);
#else
    vec4 color = vColor;
    float sun = 1.0;

#ifdef SHADOWED
    sun = sunVisibility();
    color.rgb += vSunlit * sun;
#endif
#ifdef LAMPS
    color.rgb += vAlbedo * lampLight();
#endif
#ifdef TEXTURED
    vec4 texel = texture(uPicture, vUv);
#else
    const vec4 texel = vec4(1.0);
#endif
    color.rgb *= texel.rgb;

#ifdef POLISHED
#ifdef LAMPS
    vec3 fromEye = vFromLamp + uLamps[0].xyz;
#else
    vec3 fromEye = vFromEye;
#endif
    vec3 normal = normalize(vNormalGloss.xyz);
    vec3 toEye = -normalize(fromEye);
    vec4 mirrored = reflection(normal, toEye, vNormalGloss.w);
    color.rgb = mix(color.rgb, mirrored.rgb * texel.a, mirrored.a)
        + SUN_LIGHT * (highlight(normal, toEye, vNormalGloss.w) * sun * texel.a * 1.3);
#endif

#ifdef BACKDROP
    float fog = clamp(vFog, 0.0, 1.0);
    fog = 0.3 + 0.7 * fog * fog;
#else
    float fog = clamp(vFog, 0.0, 1.0);
    fog *= fog * (3.0 - 2.0 * fog);
#endif

    // Output is premultiplied, so one blend function serves both kinds of transparency: light that adds covers nothing.
#if defined(ADDITIVE)
    oColor = vec4(color.rgb * (color.a * (1.0 - fog)), 0.0);
#elif defined(TRANSLUCENT)
    oColor = vec4(mix(color.rgb, HORIZON * texel.a, fog), texel.a) * color.a;
#else
    oColor = vec4(mix(color.rgb, HORIZON, fog), 1.0);
#endif
#endif
}
