// What the shaders of the scenery share. Its meshes are in world space, and their colours already hold the light, as seen on screen.
#include "lighting"

// The factor that a full channel of a light map stands for.
const float LIGHT_MAP_RANGE = 3.0;

// A surface's share of the picture in rgb, and the fog's in alpha.
vec4 fogged(vec3 color, vec3 world)
{
    float fog = fogAmount(world);
    return vec4(color * (1.0 - fog), fog);
}
