// Two-tone metallic paint under a clear coat. The vertex colour darkens hollows and shut lines.
#include "cars/surroundings"

uniform vec4 _PaintColor;
uniform vec4 _PaintAddColor;
uniform vec4 _Swatch;
uniform vec4 _TargetSwatch;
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
// Where _WaveOffset starts when a new paint sweeps over the car, and how far it goes.
const float WAVE_START = -6.13;
const float WAVE_TRAVEL = 56.13;

void main()
{
    place();
    vShade = aColor.r * aColor.r;

    // The offset grows with the cube of time; its root crosses the car at an even pace.
    vWaveFront = pow(max(_WaveOffset - WAVE_START, 0.0) / WAVE_TRAVEL, 1.0 / 3.0) * 5.9 - 0.5;
}
#else
void main()
{
    vec3 normal = normalize(vNormal), toEye = normalize(uEye - vWorld), ray = reflect(-toEye, normal);
    float facing = clamp(dot(normal, toEye), 0.001, 0.999);
    float behind = vWaveFront - distance(vWorld.xz, _StartPos.xz);
    bool done = behind > 0.0;
    vec3 base = done ? _TargetColor1.rgb : _PaintColor.rgb, sheen = done ? _TargetColor2.rgb : _PaintAddColor.rgb;
    vec3 swatch = done ? _TargetSwatch.rgb : _Swatch.rgb;
    vec3 wave = done ? vec3(0.4, 1.1, 2.0) * max(1.0 - behind * 12.0, 0.0) + toLinear(sheen) * max(1.0 - behind * 1.5, 0.0) : vec3(0.0);

    // The first colour lies at the edges and the second in the highlight; between them the paint is its swatch.
    float lustre = clamp(facing * 0.85 + normal.y * 0.45, 0.001, 1.0);
    vec3 albedo = toLinear(mix(mix(base, swatch, min(lustre * 1.5, 0.85)), sheen, 0.42 * pow(lustre, 5.0 + _PaintFalloff * 0.5)));
    float sunshine = sunVisibility(vShadowPoint);
    vec3 scene = mirrored(ray, blurFor(ray, 0.008));
    float coat = mix(0.024 + _ReflectionParams.y * 0.05, 0.45, pow(1.0 - facing, 2.8 + _ReflectionParams.x * 0.4));
    vec3 received = diffuseLight(normal, toEye, sunshine) * _AmbientIntensity * 0.46 + _DecalAmbientIntensity + scene * 0.3;
    vec3 light = albedo * received * (1.0 - coat);
    light += scene * coat * (0.65 + _ReflectionParams.z * 0.15);
    light += sunGlint(ray, _SpecularScale * 0.016) * _SpecularIntensity * sunshine;
    oColor = vec4(shown(light * vShade + wave), 1.0);
}
#endif
