// What one camera's pass shares. The order is that of ViewUniforms.
uniform vec4 uView[20];

#define VIEW_PROJECTION mat4(uView[0], uView[1], uView[2], uView[3])
#define SHADOW_PROJECTION mat4(uView[4], uView[5], uView[6], uView[7])
#define EYE uView[8].xyz
#define TO_SUN uView[9].xyz
#define BACKDROP_DROP uView[9].w // backdrop pass only
#define BACKDROP_STRETCH 8.0 // the height, in skyline units, above which it is not stretched
#define SUN_LIGHT uView[10].rgb
#define NIGHT uView[10].w
#define SKY_LIGHT uView[11].rgb
#define BOUNCE_LIGHT uView[12].rgb
#define ZENITH uView[13].rgb
#define HORIZON uView[14].rgb
#define FOG_START uView[16].x
#define FOG_RATE uView[16].y
#define SHADOW_SIZE uView[16].z
#define SHADOW_LIFT uView[16].w
#define CLOUD_LIT uView[17].rgb
#define CLOUD_SHADE uView[18].rgb
#define HALO uView[19].rgb
#define TO_DISC uView[15].xyz
#define SECONDS uView[15].w // game time, wrapped every few minutes
