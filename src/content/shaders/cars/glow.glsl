// Light added to the picture. A vertex with no normal is the centre of a halo, and its uv is how far its corner lies aside, in metres.
#include "lighting"

uniform vec4 _TintColor;

varying vec4 vColor;
varying vec2 vAside;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition(), toEye = normalize(uEye - world);
    vec3 right = normalize(vec3(-toEye.z, 0.0, toEye.x + 1e-4));
    float isHalo = step(dot(aNormal, aNormal), 0.5);
    world += (right * aUv.x + cross(right, toEye) * aUv.y + toEye * 0.3) * isHalo;
    vAside = sign(aUv) * isHalo;
    vColor = aColor * max(_TintColor, 0.0);
    gl_Position = clipPosition(world);
}
#else
void main()
{
    float near = max(1.0 - length(vAside), 0.0);
    oColor = vec4(vColor.rgb, vColor.a * near * near);
}
#endif
