// A premultiplied 2D picture.
uniform sampler2D _MainTex;

varying vec2 vUv;
varying vec4 vColor;

#ifdef VERTEX
void main()
{
    vUv = aUv;
    vColor = aColor;
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
#else
void main() { oColor = texture(_MainTex, vUv) * vColor; }
#endif
