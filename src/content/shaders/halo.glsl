// The glow around a lamp. All four corners of a halo lie at its centre; uv says how far to spread each one across the view.
#include "world"

varying vec2 vOffset;
varying vec3 vColor;

#ifdef VERTEX
void main()
{
    vec3 toEye = normalize(uEye - aPosition);
    vec3 across = normalize(cross(vec3(0.0, 1.0, 0.0), toEye));
    vOffset = sign(aUv);
    vColor = fogged(aColor.rgb, aPosition).rgb;
    gl_Position = clipPosition(aPosition + across * aUv.x + cross(toEye, across) * aUv.y + toEye * abs(aUv.x) * 0.5);
}
#else
void main()
{
    float glow = max(1.0 - length(vOffset), 0.0);
    oColor = vec4(vColor, glow * glow * (0.35 + glow * glow));
}
#endif
