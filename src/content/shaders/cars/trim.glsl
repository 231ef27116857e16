// Rubber, carbon, metal and lamps in one. u is gloss, v is metal (negative: honeycomb mesh), and the vertex alpha is glow.
#include "cars/surroundings"

varying vec4 vColor;
varying vec2 vFinish;
varying vec2 vCell;

#ifdef VERTEX
void main()
{
    place();
    vColor = vec4(toLinear(aColor.rgb), aColor.a);
    vFinish = aUv;
    vec3 side = abs(aNormal);
    vCell = (side.y > 0.8 ? aPosition.xz : side.x > 0.9 ? aPosition.zy : aPosition.xy) * vec2(20.0, 30.0);
}
#else
void main()
{
    vec3 normal = normalize(vNormal), toEye = normalize(uEye - vWorld), ray = reflect(-toEye, normal);
    float gloss = clamp(vFinish.x, 0.0, 1.0), metal = clamp(vFinish.y, 0.0, 1.0);

    vec2 cell = abs(fract(vCell) - 0.5);
    float wire = mix(clamp(1.6 - abs(cell.x + cell.y - 0.5) * 12.0, 0.0, 1.0), 0.25, clamp(fwidth(vCell.y) * 3.0 - 0.5, 0.0, 1.0));
    vec3 albedo = vColor.rgb * (vFinish.y < -0.5 ? wire : 1.0);

    float sunshine = sunVisibility(vShadowPoint);
    vec3 scene = mirrored(ray, blurFor(ray, mix(0.5, 0.03, gloss)));
    float coat = gloss * mix(0.018, 0.25, grazing(clamp(dot(normal, toEye), 0.0, 1.0)));
    vec3 light = albedo * (diffuseLight(normal, toEye, sunshine) * (1.0 - metal * 0.5) + scene * metal * 0.6 + vColor.a * 3.0);
    oColor = vec4(shown(light + scene * coat + sunGlint(ray, 60.0) * gloss * gloss * sunshine), 1.0);
}
#endif
