// Scenery without a picture.
#include "world"

varying vec3 vColor;

#ifdef VERTEX
void main()
{
    vColor = mix(aColor.rgb, uFogColor, fogAmount(aPosition));
    gl_Position = clipPosition(aPosition);
}
#else
void main()
{
    oColor = vec4(vColor, 1.0);
}
#endif
