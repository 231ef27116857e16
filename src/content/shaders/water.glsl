// Water: its own colour from above, the rippled sky and the sun's glitter at a glancing angle.
#include "skylight"

uniform sampler2D _MainTex;
uniform sampler2D _LightMap;
uniform vec4 _Bounds; // the light map's corner and size on the ground

varying vec3 vWorld;
varying vec3 vColor;

#ifdef VERTEX
void main()
{
    vWorld = aPosition;
    vColor = aColor.rgb;
    gl_Position = clipPosition(aPosition);
}
#else
void main()
{
    vec2 ripple = texture(_MainTex, vWorld.xz / 34.0 + uTime * 0.012, -1.5).rg - 0.5;
#if QUALITY >= 3
    ripple = ripple * 0.7 + (texture(_MainTex, vWorld.zx / 13.0 - uTime * 0.02, -1.0).rg - 0.5) * 0.6;
#endif
    vec3 mirrored = reflect(normalize(vWorld - uEye), normalize(vec3(ripple.x, 3.0, ripple.y)));
    mirrored.y = abs(mirrored.y);
    float glancing = 1.0 - mirrored.y;
    glancing *= glancing;
    vec3 color = mix(vColor * (1.0 + ripple.x * 0.5), clearSky(mirrored), glancing * glancing * glancing * 0.42);
    color += _SunGlow * clamp((dot(mirrored, uToSun) - 0.985) * 60.0, 0.0, 0.8);
    color *= textureLod(_LightMap, (vWorld.xz + ripple * 9.0 - _Bounds.xy) / _Bounds.zw, 0.0).rgb * LIGHT_MAP_RANGE;
    oColor = vec4(mix(color, uFogColor, fogAmount(vWorld)), 1.0);
}
#endif
