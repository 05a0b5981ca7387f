// Passed from surface.vert to surface.frag. Each one costs time on every pixel, so a variant has only those it needs.
VARYING vec4 vColor;
VARYING float vFog;
#ifdef TEXTURED
VARYING vec2 vUv;
#endif
#ifdef SHADOWED
VARYING vec3 vSunlit;
VARYING vec3 vShadow;
#endif
#if defined(POLISHED) && !defined(LAMPS)
VARYING vec3 vFromEye;
#endif
#ifdef POLISHED
VARYING vec4 vNormalGloss;
#endif
#ifdef LAMPS
VARYING vec3 vAlbedo;

// From the first lamp, and along its beam: both are linear over a triangle, so they are passed on rather than worked out
// for every pixel from the place, which the first lamp's own reads then need no more.
VARYING vec3 vFromLamp;
VARYING float vAlongBeam;
#endif

// Three vectors a lamp: place relative to the eye and 1 / range squared; direction and cosine of the cone; colour and edge rate.
uniform vec4 uLamps[12];
uniform int uLampCount;
