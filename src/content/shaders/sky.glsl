// The sky: a gradient, the sun or the moon, stars, and one layer of drifting cloud.
#include "skylight"

uniform sampler2D _MainTex;
uniform vec3 _Cloud;
uniform vec3 _CloudShade;
uniform float _CloudCover;
uniform float _Stars;

varying vec3 vDirection;

#ifdef VERTEX
void main()
{
    vDirection = aPosition;
    gl_Position = skyPosition(aPosition);
}
#else
// At most one star in each cell of a grid, at a place and of a brightness that the cell's number decides.
float star(vec3 direction)
{
    vec2 grid = direction.xz / (1.0 + direction.y) * 70.0;
    vec3 chance = fract(floor(grid).xyx * vec3(0.1031, 0.1030, 0.0973));
    chance += dot(chance, chance.yxz + 33.33);
    chance = fract((chance.xxy + chance.yzz) * chance.zyx);
    vec2 offset = fract(grid) - 0.15 - chance.xy * 0.7;
    return max(1.0 - dot(offset, offset) * 150.0, 0.0) * max(chance.z * 4.5 - 3.6, 0.0);
}

void main()
{
    vec3 direction = normalize(vDirection);
    float clearOfHaze = clamp(direction.y * 9.0 - 0.15, 0.0, 1.0);
    vec3 color = clearSky(direction) + star(direction) * _Stars * clearOfHaze;
    float toSun = dot(direction, uToSun);
    color = mix(color, vec3(1.0, 0.98, 0.9), clamp((toSun - 0.9993) * 7000.0, 0.0, 1.0));

    vec2 overhead = direction.xz / (max(direction.y, 0.0) + 0.3) * 0.17;
    float threshold = mix(0.72, 0.3, _CloudCover), drift = uTime * 0.0006;
    float thickness = textureLod(_MainTex, overhead + drift, 0.0).r - threshold;

    // Where there is more cloud a little higher in the sky, this is its underside.
    float above = textureLod(_MainTex, overhead * 0.955 + drift, 0.0).g - threshold;
    vec3 cloud = mix(_Cloud, _CloudShade, clamp(above * 5.0 - thickness * 2.0 + 0.16, 0.0, 1.0));
    cloud = mix(cloud, _SunGlow, max(toSun * 4.0 - 3.3, 0.0));
    oColor = vec4(mix(color, cloud, clamp(thickness * 17.0, 0.0, 0.96) * clearOfHaze), 1.0);
}
#endif
