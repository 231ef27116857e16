// Put before every shader, after the definitions of VERTEX or FRAGMENT, QUALITY (0 to 5) and, where there are any, SUN_SHADOWS.
// All positions and directions are in the game's own space. Light colours are linear; the fog colour is as seen on screen.

#ifdef VERTEX
#define varying out
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
#else
#define varying in
out vec4 oColor;
#endif

uniform mat4 uModel;
uniform mat4 uViewProjection;
uniform vec3 uEye;
uniform float uTime;
uniform vec3 uToSun;
uniform vec3 uSunColor;
uniform vec3 uSkyLight;
uniform vec3 uGroundLight;
uniform vec3 uFogColor;
uniform vec2 uFogRange; // where it starts, and 1 / its depth
uniform float uExposure;
uniform float uIndoors; // 0 or 1
uniform vec4 uLamp; // position, and 1 / range
uniform vec3 uLampColor; // black while there is no lamp

#ifdef SUN_SHADOWS
uniform mat4 uToShadowMap;
uniform sampler2DShadow uShadowMap;
#endif
