// The light that every surface shares. Work in linear colour, per vertex wherever that will do, and end with toScreen().

// Squaring is close enough to the screen's curve, and far cheaper.
vec3 toLinear(vec3 color) { return color * color; }

// The tone curve: straight through the darks, with a soft shoulder that reaches white at 1.7.
vec3 toScreen(vec3 light)
{
    vec3 x = min(light * uExposure, 1.7);
    return sqrt(x * (1.176 - 0.346 * x));
}

vec3 ambientLight(vec3 normal) { return mix(uGroundLight, uSkyLight, normal.y * 0.5 + 0.5); }

vec3 sunLight(vec3 normal) { return uSunColor * max(dot(normal, uToSun), 0.0); }

vec3 lampLight(vec3 world, vec3 normal)
{
    vec3 toLamp = (uLamp.xyz - world) * uLamp.w;
    float reach = max(1.0 - dot(toLamp, toLamp), 0.0);
    return uLampColor * reach * reach * step(0.0, dot(toLamp, normal));
}

float fogAmount(vec3 world)
{
    float depth = clamp((distance(world, uEye) - uFogRange.x) * uFogRange.y, 0.0, 1.0);
    return depth * (2.0 - depth);
}

// Pass shadowPoint() from the vertex shader to sunVisibility() in the fragment shader. Both cost nothing without sun shadows.
#ifdef SUN_SHADOWS
vec3 shadowPoint(vec3 world, vec3 normal) { return (uToShadowMap * vec4(world + normal * 0.12, 1.0)).xyz; }

float sunVisibility(vec3 point)
{
    vec2 fromMiddle = abs(point.xy - 0.5);
    return max(textureLod(uShadowMap, point, 0.0), clamp(max(fromMiddle.x, fromMiddle.y) * 12.0 - 5.0, 0.0, 1.0));
}
#else
vec3 shadowPoint(vec3 world, vec3 normal) { return vec3(0.0); }

float sunVisibility(vec3 point) { return 1.0; }
#endif

#ifdef VERTEX
vec3 worldPosition() { return (uModel * vec4(aPosition, 1.0)).xyz; }

vec3 worldNormal() { return normalize(mat3(uModel) * aNormal); }

vec4 clipPosition(vec3 world) { return uViewProjection * vec4(world, 1.0); }

// A direction as a point infinitely far away, just inside the far plane.
vec4 skyPosition(vec3 direction)
{
    vec4 clip = uViewProjection * vec4(direction, 0.0);
    return vec4(clip.xy, clip.w * 0.999999, clip.w);
}
#endif
