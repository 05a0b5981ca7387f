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
#if defined(POLISHED) || defined(LAMPS)
VARYING vec3 vFromEye;
#endif
#ifdef POLISHED
VARYING vec4 vNormalGloss;
#endif
#ifdef LAMPS
VARYING vec3 vAlbedo;
#endif
