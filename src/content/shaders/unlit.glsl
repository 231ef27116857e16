// Texture × vertex colour × tint, untouched by light and fog.
#include "lighting"

uniform sampler2D _MainTex;
uniform vec4 _MainTexTransform;
uniform vec4 _TintColor;

varying vec2 vUv;
varying vec4 vColor;

#ifdef VERTEX
void main()
{
    vUv = aUv * _MainTexTransform.xy + _MainTexTransform.zw;
    vColor = aColor * max(_TintColor, 0.0);
    gl_Position = clipPosition(worldPosition());
}
#else
void main()
{
    oColor = texture(_MainTex, vUv) * vColor;
}
#endif
