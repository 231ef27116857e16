// Smooths stair steps: finds the direction of the edge through a pixel from its four corners, and blends along it.
uniform sampler2D _MainTex;
uniform vec2 _Pixel;

varying vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = aPosition.xy + 0.5;
    gl_Position = vec4(aPosition.xy * 2.0, 0.0, 1.0);
}
#else
const float LONGEST_REACH = 1.0;
const float FAINTEST_EDGE = 0.03;

vec4 at(vec2 offset) { return textureLod(_MainTex, vUv + offset * _Pixel, 0.0); }

float brightness(vec2 offset) { return dot(at(offset).rg, vec2(0.35, 0.65)); }

void main()
{
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, rising + falling);
    along = clamp(along * 0.25 / (min(abs(along.x), abs(along.y)) + FAINTEST_EDGE * 2.0), -LONGEST_REACH, LONGEST_REACH);
    oColor = (at(along) + at(-along)) * 0.5;
}
#endif
