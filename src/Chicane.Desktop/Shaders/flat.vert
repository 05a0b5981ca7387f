layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

uniform vec4 uView[1]; // scale and offset from pixels to clip space

out vec2 vUv;
out vec4 vColor;

void main()
{
    gl_Position = vec4(aPosition * uView[0].xy + uView[0].zw, 0.0, 1.0);
    vUv = aUv;
    vColor = vec4(aColor.rgb * aColor.a, aColor.a);
}
