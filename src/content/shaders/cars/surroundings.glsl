// What a car mirrors and is lit by: the studio's lights indoors, otherwise the sky above a passing skyline.
#include "lighting"

varying vec3 vWorld;
varying vec3 vNormal;
varying vec3 vShadowPoint;
varying float vFog;

float between(float from, float to, float blur, float x)
{
    return clamp((x - from) / blur + 0.5, 0.0, 1.0) * clamp((to - x) / blur + 0.5, 0.0, 1.0);
}

// The lights hang over the car whichever way it is turned, so they are placed in its own space.
vec3 studio(vec3 worldRay, float blur)
{
    vec3 ray = normalize(worldRay * mat3(uModel));
    vec2 ceiling = ray.y > 0.0 ? abs(ray.xz) / max(ray.y, 0.05) : vec2(20.0);
    float spread = blur / max(ray.y * ray.y, 0.1);
    float softbox = between(0.08, 0.7, spread, ceiling.x) * between(-3.2, 3.2, spread * 2.0, ceiling.y) * (1.0 - ceiling.y * 0.26);
    float tubes = between(1.3, 1.55, spread, ceiling.x) * between(-5.0, 5.0, 3.0, ceiling.y);
    float sides = 0.3 + ray.x * ray.x;
    float wall = between(-0.13, 0.4, blur, ray.y) * max(0.16 - ray.y, 0.0) * sides;
    float strip = between(0.2, 0.235, blur, ray.y) * sides;
    float ring = between(-0.56, -0.5, blur, ray.y) + between(-0.8, -0.5, blur + 0.2, ray.y) * 0.3;
    vec3 white = vec3(0.9, 0.95, 1.0) * (softbox * 3.2 + tubes * 4.0 + wall * 3.4 + strip * 2.0);
    return vec3(0.012, 0.018, 0.034) + white + vec3(0.05, 0.35, 0.9) * ring * sides;
}

float fillLight(vec3 normal, vec3 toEye)
{
    float fill = max(dot(normal, normalize(toEye + vec3(0.0, 0.45, 0.0))), 0.0);
    return fill * (fill * fill * 0.8 + 0.2);
}

float darkness() { return clamp(2.0 - uFogColor.g * 5.0, 0.0, 1.0); }

vec3 mirrored(vec3 ray, float blur)
{
    if (uIndoors > 0.5)
        return studio(ray, blur);

    float travel = (vWorld.x + vWorld.z) * 0.02 + ray.x * 1.5 + ray.z;
    float wide = abs(fract(travel * 0.6) - 0.5), fine = abs(fract(travel * 2.3) - 0.5);

    // The skyline lies well below the true horizon, where the tail of a car seen from above can catch it.
    float height = ray.y - wide * 0.26 - fine * 0.07 + 0.26;
    float above = clamp(height / blur + 0.5, 0.0, 1.0);
    float haze = max(1.0 - height * 2.8, 0.0);
    float glare = above * haze * haze;

    // Banks of cloud, each with one hard edge: it is the edges sliding over a panel that make it look wet.
    // They hang close by, so that an edge crosses even a flat panel.
    float bank = fract(ray.y * 1.7 + wide * 0.9 + fine * 0.12 + ray.x * 0.6 + vWorld.y * 0.8);
    float fade = max(1.0 - bank * 2.6, 0.0);
    float cloud = min(bank / (blur * 1.7), 1.0) * fade * above * (1.0 - haze);
    vec3 sky = mix(uGroundLight * -height * 0.5, uSkyLight * 0.5, above);

    // After dark, signs and street lamps slide over the paint where the horizon and the clouds would be.
    vec3 neon = mix(vec3(2.6, 0.4, 2.0), vec3(0.3, 2.0, 3.0), step(0.25, wide)) * (0.3 + step(0.2, fine));
    vec3 daylight = toLinear(uFogColor) * 3.4 + 1.5;
    return sky + mix(daylight, neon, darkness()) * glare + mix(daylight * 1.1, vec3(1.5, 1.5, 1.8), darkness()) * cloud;
}

// A little light always comes from the viewer, so that the paint keeps its colour at night and against the sun.
vec3 diffuseLight(vec3 normal, vec3 toEye, float sunshine)
{
    if (uIndoors > 0.5)
        return vec3(0.03, 0.04, 0.06) + max(normal.y * 0.38 + 0.12, 0.0) + fillLight(normal, toEye);

    vec3 scene = ambientLight(normal) * 0.32 + sunLight(normal) * 0.5 * sunshine + lampLight(vWorld, normal) * 0.5;
    return scene + fillLight(normal, toEye) * (0.6 + 0.25 * darkness());
}

float grazing(float facing)
{
    float away = 1.0 - facing;
    return away * away * away;
}

// The sun has a twin across the sky, so that a car glints whichever way the road runs.
vec3 sunGlint(vec3 ray, float tightness)
{
    float near = max(1.0 - (1.0 - ray.y * uToSun.y - abs(dot(ray.xz, uToSun.xz))) * tightness, 0.0);
    return uSunColor * near * near * near;
}

#ifdef VERTEX
void place()
{
    vWorld = worldPosition();
    vNormal = worldNormal();
    vShadowPoint = shadowPoint(vWorld, vNormal * 2.0);
    vFog = fogAmount(vWorld);
    gl_Position = clipPosition(vWorld);
}
#else
// Where the surface turns too fast for the pixels to follow, a sharp reflection would break up into dashes.
float blurFor(vec3 ray, float least)
{
    vec3 change = fwidth(ray);
    return least + max(change.x, change.y) * 1.1;
}

// Light too bright for one channel spills into the others, as it does in a lens.
vec3 shown(vec3 light)
{
    light += max(max(light.r, max(light.g, light.b)) - 1.3, 0.0) * 0.12;
    return mix(toScreen(light), uFogColor, vFog);
}
#endif
