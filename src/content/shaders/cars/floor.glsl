// The studio floor: a polished stand with a ring of light, in a pool that fades into the dark. What is under it is the mirror image.
#include "lighting"

uniform float _StandRadius;

varying vec2 vPlace;

#ifdef VERTEX
void main()
{
    vPlace = aPosition.xz;
    gl_Position = clipPosition(worldPosition());
}
#else
float line(float away, float width)
{
    return clamp((width - abs(away)) / fwidth(away) + 0.5, 0.0, 1.0);
}

void main()
{
    float radius = length(vPlace), edge = radius - _StandRadius;
    float pool = 1.0 / (1.0 + radius * radius * 0.05);
    vec3 color = mix(vec3(0.04, 0.065, 0.125), vec3(0.3, 0.37, 0.5), pool * pool) * (edge < 0.0 ? 1.15 : 0.9);
    vec2 joint = fract(vPlace / 2.4) - 0.5;
    color += vec3(0.04, 0.06, 0.09) * max(line(joint.x, 0.003), line(joint.y, 0.003)) * step(0.2, edge) * pool;

    float ring = line(edge, 0.022) + 0.35 / (1.0 + edge * edge * 50.0);
    color = mix(color, vec3(0.06, 0.76, 1.0), min(ring, 1.0)) + vec3(0.1, 0.14, 0.2) * line(edge + 0.16, 0.004);
    oColor = vec4(color, max(edge < 0.0 ? 0.7 : 0.76, min(ring, 1.0)));
}
#endif
