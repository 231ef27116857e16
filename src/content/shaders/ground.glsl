// Land and pavements: grain, under a map of the shadows and lamp pools that lies over the whole circuit.
#include "world"

uniform sampler2D _MainTex;
uniform sampler2D _LightMap;
uniform vec4 _Bounds; // the light map's corner and size on the ground

varying vec4 vUv;
varying vec4 vColor;

#ifdef VERTEX
void main()
{
    vUv = vec4(aUv, (aPosition.xz - _Bounds.xy) / _Bounds.zw);
    vColor = fogged(aColor.rgb, aPosition);
    gl_Position = clipPosition(aPosition);
}
#else
void main()
{
    vec3 color = vColor.rgb * textureLod(_LightMap, vUv.zw, 0.0).rgb * LIGHT_MAP_RANGE;
#if QUALITY > 0
    color *= texture(_MainTex, vUv.xy, -0.5).r * 2.0;
#endif
    oColor = vec4(color + uFogColor * vColor.a, 1.0);
}
#endif
