// The picture smeared towards its middle.
uniform sampler2D _MainTex;
uniform float _Length;

varying vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = aPosition.xy + 0.5;
    gl_Position = vec4(aPosition.xy * 2.0, 0.0, 1.0);
}
#else
const int TAPS = QUALITY >= 3 ? 10 : 5;

void main()
{
    vec2 outward = vUv - 0.5;
    vec2 stride = outward * length(outward) * _Length / float(TAPS);
    vec3 sum = vec3(0.0);
    for (int i = 0; i < TAPS; i++)
        sum += textureLod(_MainTex, vUv - stride * float(i), 0.0).rgb;
    oColor = vec4(sum / float(TAPS), 1.0);
}
#endif
