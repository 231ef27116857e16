// The clear sky in any direction, as seen on screen.
#include "world"

uniform vec3 _Zenith;
uniform vec3 _LowSky;
uniform vec3 _SunGlow;

vec3 clearSky(vec3 direction)
{
    float up = max(direction.y, 0.0);
    float high = min(up * 2.1, 1.0);
    vec3 sky = mix(uFogColor, mix(_LowSky, _Zenith, high * (2.0 - high)), min(up * 11.0, 1.0));
    float glow = max(dot(direction, uToSun), 0.0);
    glow *= glow;
    glow *= glow;
    float core = glow * glow;
    core *= core;
    core *= core;
    float aboveFog = min(up * 30.0 + 0.3, 1.0);
    return mix(sky + (1.0 - sky) * _SunGlow * glow * 0.4 * aboveFog, _SunGlow, core * 0.85 * aboveFog);
}
