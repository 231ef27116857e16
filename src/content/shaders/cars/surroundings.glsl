// What a car mirrors and is lit by: the studio's lights indoors, otherwise the sky above a passing skyline.
#include "lighting"

varying vec3 vWorld;
varying vec3 vNormal;
varying float vFog;

float between(float from, float to, float blur, float x)
{
    return clamp((x - from) / blur + 0.5, 0.0, 1.0) * clamp((to - x) / blur + 0.5, 0.0, 1.0);
}

// The lights hang over the car whichever way it is turned, so they are placed in its own space.
vec3 studio(vec3 worldRay, float blur)
{
    vec3 ray = normalize(worldRay * mat3(uModel));
    vec2 ceiling = abs(ray.xz) / max(ray.y, 0.02);
    float softbox = between(-0.6, 0.6, blur * 3.0, ceiling.x) * between(-2.6, 2.6, blur * 14.0, ceiling.y) * (1.0 - ceiling.y * 0.25);
    float tubes = between(1.35, 1.6, blur * 5.0, ceiling.x) * between(-4.5, 4.5, 2.5, ceiling.y);
    float wall = between(0.0, 0.3, blur, ray.y) * (1.0 - ray.y * 3.0) * (0.25 + ray.x * ray.x);
    float bounce = between(-0.62, -0.3, 0.25, ray.y) * ray.x * ray.x;
    return vec3(0.012, 0.017, 0.03) + vec3(0.92, 0.96, 1.0) * (softbox * 2.6 + tubes * 3.0 + wall * 0.8) + vec3(0.05, 0.11, 0.2) * bounce;
}

vec3 studioLight(vec3 normal, vec3 toEye)
{
    float overhead = max(normal.y * 0.75 + 0.25, 0.0);
    float fill = max(dot(normal, normalize(toEye + vec3(0.0, 0.5, 0.0))), 0.0);
    return vec3(0.03, 0.04, 0.06) + overhead * 0.5 + fill * fill * 0.55;
}

vec3 mirrored(vec3 ray, float blur)
{
    if (uIndoors > 0.5)
        return studio(ray, blur);

    float travel = (vWorld.x + vWorld.z) * 0.02 + ray.x * 1.5 + ray.z;
    float skyline = abs(fract(travel) - 0.5) * 0.2 + abs(fract(travel * 3.7) - 0.5) * 0.09;
    vec3 sky = mix(toLinear(uFogColor) * 1.7 + 0.1, uSkyLight * 0.9, clamp(ray.y * 2.0, 0.0, 1.0));
    return mix(uGroundLight * 0.22, sky, clamp((ray.y - skyline) / blur + 0.5, 0.0, 1.0));
}

// A little light always comes from the viewer, so that the paint keeps its colour at night and against the sun.
vec3 diffuseLight(vec3 normal, vec3 toEye)
{
    if (uIndoors > 0.5)
        return studioLight(normal, toEye);

    return ambientLight(normal) * 0.62 + sunLight(normal) * 0.7 + lampLight(vWorld, normal) + 0.16 * max(dot(normal, toEye), 0.0);
}

float grazing(float facing)
{
    float away = 1.0 - facing;
    return away * away * away;
}

vec3 sunGlint(vec3 ray, float tightness)
{
    float near = max(1.0 - (1.0 - dot(ray, uToSun)) * tightness, 0.0);
    return uSunColor * near * near * near;
}

#ifdef VERTEX
void place()
{
    vWorld = worldPosition();
    vNormal = worldNormal();
    vFog = fogAmount(vWorld);
    gl_Position = clipPosition(vWorld);
}
#else
// Light too bright for one channel spills into the others, as it does in a lens.
void show(vec3 light)
{
    light += max(max(light.r, max(light.g, light.b)) - 1.3, 0.0) * 0.12;
    oColor = vec4(mix(toScreen(light), uFogColor, vFog), 1.0);
}
#endif
