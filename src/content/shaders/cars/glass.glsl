// Tinted glass: dark where the cabin is deep, paler towards the roof, and a mirror at a slant. u is 0 where nothing lies behind it.
#include "cars/surroundings"

uniform vec4 _GlassColor;
uniform vec4 _AreaColor;
uniform vec4 _AreaParams; // the heights between which the glass turns from its own colour to the area colour
uniform vec4 _ReflectionParams; // its share face on, and at a slant

varying vec3 vTint;
varying float vClearness;

#ifdef VERTEX
void main()
{
    place();
    vClearness = aUv.x;
    vTint = toLinear(mix(_GlassColor.rgb, _AreaColor.rgb, smoothstep(_AreaParams.x, _AreaParams.y, aPosition.y)));
}
#else
void main()
{
    vec3 normal = normalize(vNormal), toEye = normalize(uEye - vWorld), ray = reflect(-toEye, normal);
    float coat = mix(_ReflectionParams.x, _ReflectionParams.y, grazing(clamp(dot(normal, toEye), 0.0, 1.0)));
    vec3 light = vTint * diffuseLight(normal, toEye, 1.0) + mirrored(ray, blurFor(ray, 0.008)) * coat * vec3(0.7, 0.86, 1.0);
    light += sunGlint(ray, 200.0) * 2.0 * sunVisibility(vShadowPoint);
    oColor = vec4(shown(light), min(mix(1.0, _GlassColor.a + coat, vClearness) + vFog, 1.0));
}
#endif
