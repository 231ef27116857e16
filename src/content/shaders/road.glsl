// The road. Its uv is metres right of the centre line and metres round the lap, from which the markings are worked out,
// so that they stay sharp nearby and fade without shimmer in the distance.
#include "world"

uniform sampler2D _MainTex;
uniform sampler2D _LightMap; // alpha: where there are kerbs
uniform vec3 _Size; // half the width between the barriers, half the width of the mesh, the length of the lap
uniform vec3 _Shade; // the light map's value in a shadow
uniform vec3 _Paint;
uniform vec3 _CentreLine;
uniform vec3 _Shoulder;
uniform vec3 _Kerb;

varying vec2 vRoad;
varying vec4 vColor;
varying vec3 vShadowPoint;

#ifdef VERTEX
void main()
{
    vRoad = aUv;
    vColor = vec4(aColor.rgb, fogAmount(aPosition));
    vShadowPoint = shadowPoint(aPosition, aNormal);
    gl_Position = clipPosition(aPosition);
}
#else
const float SHOULDER = 2.0;
const float GRAIN_SIZE = 4.5;

// How much of a pixel a line covers.
float line(float offset, float halfWidth, float pixel)
{
    return clamp((halfWidth - abs(offset)) / pixel + 0.5, 0.0, min(1.0, 2.0 * halfWidth / pixel));
}

float dashes(float along, float period, float share, float pixel)
{
    return clamp(share + (share * 0.5 - abs(fract(along / period) - 0.5)) * period / pixel, 0.0, 1.0);
}

void main()
{
    vec2 pixel = fwidth(vRoad) + 1e-4;
    float across = abs(vRoad.x), edge = _Size.x - SHOULDER;
    vec4 baked = texture(_LightMap, vec2(vRoad.x / (2.0 * _Size.y) + 0.5, vRoad.y / _Size.z), -1.0);

#if QUALITY > 0
    float grain = texture(_MainTex, vRoad / vec2(GRAIN_SIZE, GRAIN_SIZE * 1.5), -0.6).r * 2.0;
#else
    float grain = 1.0;
#endif
    float dash = dashes(vRoad.y, 14.0, 0.36, pixel.y);
    vec3 color = mix(vColor.rgb * grain, _CentreLine, line(across, 0.11, pixel.x) * dash);
    color = mix(color, _Paint, line(across - edge * 0.5, 0.08, pixel.x) * dash * 0.75);

    vec3 kerb = mix(_Paint, _Kerb, dashes(vRoad.y, 6.0, 0.5, pixel.y));
    vec3 shoulder = mix(_Shoulder * grain, kerb, step(0.5, baked.a) * line(across - edge - 0.75, 0.75, pixel.x));
    color = mix(color, shoulder, clamp((across - edge) / pixel.x + 0.5, 0.0, 1.0));
    color = mix(color, _Paint, line(across - edge + 0.1, 0.13, pixel.x));

    color *= 0.7 + grain * 0.3;
    vec3 light = baked.rgb * LIGHT_MAP_RANGE;
    light = mix(min(light, _Shade), light, sunVisibility(vShadowPoint));
    oColor = vec4(mix(color * light, uFogColor, vColor.a), 1.0);
}
#endif
