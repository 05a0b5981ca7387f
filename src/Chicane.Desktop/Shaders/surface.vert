#define VARYING out
#include view.glsl
#include lighting.glsl
#include surface.glsl

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aFinish; // gloss, glow, paint

layout(location = 5) in vec4 iRight; // the three axes, with the position in their w
layout(location = 6) in vec4 iUp;
layout(location = 7) in vec4 iForward;
layout(location = 8) in vec4 iTint;
layout(location = 9) in vec4 iPaint; // a: glow added to every vertex
layout(location = 10) in vec4 iExtra; // texture offset; rate of the fade near the lens, negative to fade near the bottom edge too; paint finish, + 4 when fogged, + 8 to shrink away

// Shares of the picture's height above its bottom edge: a model that fades there is gone below the first, whole above the second.
#define BOTTOM_GONE 0.06
#define BOTTOM_WHOLE 0.26

// The share of each half of the frame, across and up, over which what fades near the lens thins out towards the edge.
const vec2 EDGE_FADE = vec2(0.25, 0.3);

// A fade rate above this is the one given to what never fades (see Instance.cs).
const float NO_FADE = 1e5;

#if defined(TRANSLUCENT) || defined(ADDITIVE)
// What passes close by the lens fades out, rather than filling a corner with a few huge triangles. Within the fade's
// reach it also thins out towards the frame's edges, so that the edge never cuts it, nor the buttons sit on it.
// Either way up, as pictures drawn into a texture are upside down. 0 where it is gone, 1 where it is whole.
float nearClear(vec4 clip)
{
    float rate = abs(iExtra.z);
    float clear = clamp(clip.w * rate - 1.0, 0.0, 1.0);
    vec2 fromEdge = clamp((1.0 - abs(clip.xy / clip.w)) / EDGE_FADE, 0.0, 1.0);
    clear *= rate < NO_FADE ? fromEdge.x * fromEdge.y : 1.0;

    // A pickup under a camera that looks up at a thrown car is farther out than the fade, but still cut by the frame.
    float aboveBottom = ((clip.y / max(clip.w, 1e-3) + 1.0) * 0.5 - BOTTOM_GONE) / (BOTTOM_WHOLE - BOTTOM_GONE);
    return min(clear, iExtra.z < 0.0 ? clamp(aboveBottom, 0.0, 1.0) : 1.0);
}
#endif

void main()
{
    float finish = mod(iExtra.w, 4.0);
    float fogShare = step(4.0, mod(iExtra.w, 8.0));
    vec3 world = iRight.xyz * aPosition.x + iUp.xyz * aPosition.y + iForward.xyz * aPosition.z
        + vec3(iRight.w, iUp.w, iForward.w);

    // Neon and spectral finishes are variants of their own: their powers and waves are dear on every other vertex.
#ifdef SPECTRAL
    // A spectral surface ripples sideways in waves that climb it, by a few centimetres.
    float ripple = SECONDS * 9.0 + dot(aPosition, vec3(1.3, 6.0, 0.9));
    world += (iRight.xyz * sin(ripple) + iForward.xyz * (0.5 * cos(ripple * 0.7))) * 0.05;
#endif

#if !defined(SILHOUETTE) && !defined(BACKDROP)
    // Even in full fog a tall thing shows against the sky. It rises from the horizon as it nears, so that it never pops in.
    float lost = smoothstep(0.85, 1.0, (length(world.xz - EYE.xz) - FOG_START) * FOG_RATE * fogShare);
    world.y -= max(world.y - EYE.y, 0.0) * lost;
#endif

#ifdef BACKDROP
    // The foot is stretched down and the top left in place, so the haze keeps to the heights it had on the horizon.
    float hazeHeight = world.y;
    world.y -= BACKDROP_DROP * clamp(1.0 - (world.y - iUp.w) / BACKDROP_STRETCH, 0.0, 1.0);
#endif

#if defined(TRANSLUCENT) || defined(ADDITIVE)
    // A small thing seen half faded is a ghost of itself, so it shrinks away about its origin instead, and keeps its
    // colour until it is a third of its size.
    vec3 origin = vec3(iRight.w, iUp.w, iForward.w);
    float shrink = iExtra.w >= 8.0 ? nearClear(VIEW_PROJECTION * vec4(origin - EYE, 1.0)) : 1.0;
    shrink = shrink * shrink * (3.0 - 2.0 * shrink);
    world = origin + (world - origin) * shrink;
#endif

    gl_Position = VIEW_PROJECTION * vec4(world - EYE, 1.0);

#ifndef SILHOUETTE
    vec3 albedo = aColor.rgb * mix(vec3(1.0), iPaint.rgb, aFinish.z) * iTint.rgb;
#ifdef SPECTRAL
    albedo = vec3(0.5 + 0.5 * dot(albedo, vec3(0.3, 0.45, 0.15)));
#endif
    vec3 color = albedo;

#ifdef LIT
    vec3 squares = vec3(dot(iRight.xyz, iRight.xyz), dot(iUp.xyz, iUp.xyz), dot(iForward.xyz, iForward.xyz));
    vec3 local = aNormal / (squares + 1e-12);
    vec3 normal = iRight.xyz * local.x + iUp.xyz * local.y + iForward.xyz * local.z;
    normal *= inversesqrt(dot(normal, normal) + 1e-20);

    float metallic = finish == 1.0 ? aFinish.z : 0.0;
#ifdef NEON
    float neon = aFinish.z;
#else
    const float neon = 0.0;
#endif
    float facing = max(dot(normal, normalize(EYE - world)), 0.0);
#if defined(GLOSSY) || defined(POLISHED)
    albedo = mix(albedo, albedo * (0.5 + 1.35 * facing * facing), metallic);
#endif

#if defined(NEON) || defined(SPECTRAL)
    float edge = (1.0 - facing) * (1.0 - facing) * (1.0 - facing);
#endif
#ifdef NEON
    // Neon is its own colour at full strength, and brightest where the body turns away, as a lit tube is.
    vec3 vivid = pow(albedo / max(max(albedo.r, max(albedo.g, albedo.b)), 0.04), vec3(1.7));
    albedo = mix(albedo, vivid * 0.85, 0.7 * neon);
#endif

    float glow = min(aFinish.y + iPaint.a + 0.55 * neon, 1.0);
    float gloss = (aFinish.x + 0.5 * metallic) * (1.0 - glow);

    // Colours fade in the dark, except on paint and on what shines.
    float faded = NIGHT * 0.3 * (1.0 - max(glow, gloss));
    albedo = mix(albedo, vec3(dot(albedo, vec3(0.3, 0.45, 0.15))), faded);
    vec3 sunlit = albedo * SUN_LIGHT * (sunShare(normal) * (1.0 - glow));

    // Paint is the player's to admire, so it keeps a little light of its own whatever the hour.
    color = albedo * mix(ambientLight(normal), vec3(1.15), max(glow, aFinish.z * (0.1 + 0.15 * NIGHT)));
#ifdef NEON
    color += (vivid + 0.15) * (neon * (0.12 + 2.0 * edge));
#endif
#ifdef SPECTRAL
    color += vec3(1.6) * edge;
#endif

#ifdef POLISHED
    vNormalGloss = vec4(normal, gloss);
#elif defined(GLOSSY)
    vec3 toEye = normalize(EYE - world);
    vec4 mirrored = reflection(normal, toEye, gloss);
    color = mix(color, mirrored.rgb, mirrored.a);
    sunlit = sunlit * (1.0 - mirrored.a) + SUN_LIGHT * (highlight(normal, toEye, gloss) * 0.6);
#endif

#ifdef SHADOWED
    vSunlit = sunlit;
    vShadow = (SHADOW_PROJECTION * vec4(world + normal * SHADOW_LIFT, 1.0)).xyz * 0.5 + 0.5;
#else
    color += sunlit;
#endif
#endif

    vColor = vec4(color, aColor.a * iTint.a);
#if defined(TRANSLUCENT) || defined(ADDITIVE)
    float clear = iExtra.w >= 8.0 ? clamp(shrink * 3.0, 0.0, 1.0) : nearClear(gl_Position);
    vColor.a *= clear * clear * (3.0 - 2.0 * clear);
#endif
    vFog = (gl_Position.w - FOG_START) * FOG_RATE * fogShare;

#ifdef BACKDROP
    // Haze lies along the horizon and thins with height, so the skyline's foot melts into the fog.
    float elevation = (hazeHeight - EYE.y) / length(world.xz - EYE.xz);
    vFog = max(0.78 - elevation * 7.0, 1.0 - elevation * 12.0);
#endif
#ifdef TEXTURED
    vUv = aUv + iExtra.xy;
#endif
#if defined(POLISHED) && !defined(LAMPS)
    vFromEye = world - EYE;
#endif
#ifdef LAMPS
    vAlbedo = albedo;
    vFromLamp = world - EYE - uLamps[0].xyz;
    vAlongBeam = dot(vFromLamp, uLamps[1].xyz);
#endif
#endif
}
