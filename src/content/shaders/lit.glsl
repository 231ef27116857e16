// Vertex colours under the scene's light.
#include "lighting"

varying vec3 vShade;
varying vec3 vSun;
varying vec3 vShadowPoint;
varying float vFog;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition(), normal = worldNormal(), albedo = toLinear(aColor.rgb);
    vShade = albedo * (ambientLight(normal) + lampLight(world, normal));
    vSun = albedo * sunLight(normal);
    vShadowPoint = shadowPoint(world, normal);
    vFog = fogAmount(world);
    gl_Position = clipPosition(world);
}
#else
void main()
{
    oColor = vec4(mix(toScreen(vShade + vSun * sunVisibility(vShadowPoint)), uFogColor, vFog), 1.0);
}
#endif
