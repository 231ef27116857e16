// A jet of flame on a spindle along z. v runs from the pipe to the tip, and the texture offset, stepped each frame, makes it flicker.
#include "lighting"

uniform vec4 _TintColor;
uniform vec4 _MainTexTransform;
uniform float _Heat; // how far its root burns white

varying vec3 vNormal;
varying vec3 vToEye;
varying vec3 vHue;
varying vec2 vUv;

#ifdef VERTEX
void main()
{
    float cell = _MainTexTransform.z + _MainTexTransform.w * 2.0;
    float flicker = 1.0 + 0.14 * sin(cell * 9.0) + 0.1 * sin(uTime * 61.0 + aUv.x * 18.85) * aUv.y;
    vec3 world = (uModel * vec4(aPosition * vec3(2.0 - flicker, 2.0 - flicker, flicker), 1.0)).xyz;

    // A grey tint leaves the gas its own blue.
    vec3 hue = _TintColor.rgb / max(max(_TintColor.r, _TintColor.g), 0.01);
    vHue = mix(vec3(0.25, 0.7, 1.6), hue, smoothstep(0.3, 0.7, 1.0 - min(hue.r, min(hue.g, hue.b))));

    // Seen from behind, a spindle is all edge; only the part of the view across its axis says where its middle is.
    vec3 axis = normalize(uModel[2].xyz), toEye = uEye - world;
    vNormal = mat3(uModel) * vec3(aNormal.xy, 0.0);
    vToEye = toEye - axis * dot(toEye, axis);
    vUv = aUv;
    gl_Position = clipPosition(world);
}
#else
void main()
{
    float along = clamp(vUv.y, 0.0, 1.0);
    float middle = dot(normalize(vNormal), normalize(vToEye));
    middle *= middle;
    float pulses = 0.75 + 0.25 * sin(along * 26.0 - uTime * 50.0 + sin(vUv.x * 25.13 + uTime * 31.0));
    vec3 color = mix(vHue, vec3(1.0), _Heat * middle * (1.0 - along));
    float density = clamp(_TintColor.a * 3.0, 0.0, 1.0) * middle * pulses * (1.0 - along) * (1.0 - along * along);

    // It hides some of what lies behind it, or it would wash out to white over a sunlit road.
    oColor = vec4(color, 0.4) * density;
}
#endif
