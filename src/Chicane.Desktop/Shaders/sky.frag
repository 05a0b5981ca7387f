in vec3 vColor;
out vec4 oColor;

#ifdef TEXTURED
uniform sampler2D uPicture; // r: how much light falls here, a: cover
in vec3 vShade;
in vec3 vUvOpacity;
#endif

void main()
{
#ifdef TEXTURED
    vec4 texel = texture(uPicture, vUvOpacity.xy);
    oColor = vec4(mix(vShade, vColor, texel.r), 1.0) * (texel.a * vUvOpacity.z);
#else
    oColor = vec4(vColor, 1.0);
#endif
}
