// Tinted glass: dark where the cabin is deep, paler towards the roof, and a mirror at a slant.
#include "cars/surroundings"

uniform vec4 _GlassColor;
uniform vec4 _AreaColor;
uniform vec4 _AreaParams; // the heights between which the glass turns from its own colour to the area colour
uniform vec4 _ReflectionParams; // its share face on, and at a slant

varying vec3 vTint;

#ifdef VERTEX
void main()
{
    place();
    vTint = toLinear(mix(_GlassColor.rgb, _AreaColor.rgb, smoothstep(_AreaParams.x, _AreaParams.y, aPosition.y)));
}
#else
void main()
{
    vec3 normal = normalize(vNormal), toEye = normalize(uEye - vWorld), ray = reflect(-toEye, normal);
    float coat = mix(_ReflectionParams.x, _ReflectionParams.y, grazing(clamp(dot(normal, toEye), 0.0, 1.0)));
    show(vTint * diffuseLight(normal, toEye) + mirrored(ray, 0.05) * coat * vec3(0.75, 0.88, 1.0) + sunGlint(ray, 200.0) * 2.0);
}
#endif
