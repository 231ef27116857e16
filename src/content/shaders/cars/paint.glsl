// Two-tone metallic paint under a clear coat. The vertex colour darkens hollows and shut lines.
#include "cars/surroundings"

uniform vec4 _PaintColor;
uniform vec4 _PaintAddColor;
uniform vec4 _TargetColor1;
uniform vec4 _TargetColor2;
uniform vec4 _StartPos;
uniform float _WaveOffset;
uniform float _PaintFalloff;
uniform float _SpecularScale;
uniform float _SpecularIntensity;
uniform float _AmbientIntensity;
uniform float _DecalAmbientIntensity;
uniform vec4 _ReflectionParams; // how closely the reflection keeps to the edges, its share face on, its strength

centroid varying float vShade;
varying float vWaveFront;

#ifdef VERTEX
void main()
{
    place();
    vShade = aColor.r * aColor.r;

    // The offset grows with the cube of time; its root crosses the car at an even pace.
    vWaveFront = pow(max(_WaveOffset + 6.13, 0.0) / 56.13, 1.0 / 3.0) * 5.9 - 0.5;
}
#else
void main()
{
    vec3 normal = normalize(vNormal), toEye = normalize(uEye - vWorld), ray = reflect(-toEye, normal);
    float facing = clamp(dot(normal, toEye), 0.001, 0.999);
    vec3 base = _PaintColor.rgb, sheen = _PaintAddColor.rgb;
    float behind = vWaveFront - distance(vWorld.xz, _StartPos.xz);
    float done = clamp(behind * 14.0, 0.0, 1.0);
    base = mix(base, _TargetColor1.rgb, done);
    sheen = mix(sheen, _TargetColor2.rgb, done);
    vec3 wave = vec3(0.4, 1.1, 2.0) * between(-0.04, 0.04, 0.07, behind) + toLinear(sheen) * done * max(1.0 - behind * 1.5, 0.0);

    float lustre = clamp(dot(normal, normalize(toEye + vec3(0.0, 0.6, 0.0))), 0.001, 1.0);
    vec3 tone = mix(base, sheen, 0.8 * pow(lustre, 1.1 + _PaintFalloff * 0.24));

    // The clear coat washes the colour out a little; this much saturation puts it back.
    vec3 albedo = toLinear(max(mix(vec3(dot(tone, vec3(0.333))), tone, 1.14), 0.0));
    float sunshine = sunVisibility(vShadowPoint);
    vec3 scene = mirrored(ray, blurFor(ray, 0.008));
    float coat = mix(0.025 + _ReflectionParams.y * 0.08, 0.55, pow(1.0 - facing, 2.8 + _ReflectionParams.x * 0.4));
    vec3 light = albedo * (diffuseLight(normal, toEye, sunshine) * _AmbientIntensity * 0.46 + _DecalAmbientIntensity + scene * 0.26) * (1.0 - coat);
    light += scene * coat * (0.65 + _ReflectionParams.z * 0.15);
    light += (sunGlint(ray, _SpecularScale * 0.09) * _SpecularIntensity + albedo * sunGlint(ray, 2.0) * 0.5) * sunshine;
    oColor = vec4(shown(light * vShade + wave), 1.0);
}
#endif
