// Scenery with a picture. Where its alpha falls to a half it keeps its own colour: glass, lit windows, neon.
#include "world"

uniform sampler2D _MainTex;

varying vec2 vUv;
varying vec4 vColor;

#ifdef VERTEX
void main()
{
    vUv = aUv;
    vColor = fogged(aColor.rgb, aPosition);
    gl_Position = clipPosition(aPosition);
}
#else
void main()
{
    // Walls are mostly seen at a glancing angle, where the usual choice of mipmap is far too blurred.
    vec4 picture = texture(_MainTex, vUv, -0.8);
    vec3 light = mix(vec3(1.0 - vColor.a), vColor.rgb * 1.08, picture.a * 2.0 - 1.0);
    oColor = vec4(picture.rgb * light + uFogColor * vColor.a, 1.0);
}
#endif
