struct Lamp
{
    vec4 place;  // w: 1 / range squared
    vec4 color;  // w: how fast the cone's edge fades
    vec4 aim;    // w: cosine of the cone's edge
};

// Filled by SceneUniforms, in this order.
layout(std140) uniform Scene
{
    mat4 uViewProjection;
    mat4 uFromClip;
    mat4 uToShadow;
    vec3 uEye;          float uFogRate;
    vec3 uToSun;        float uShadowTexel;
    vec3 uSun;          float uExposure;
    vec3 uSkyLight;     float uCeilingLamps;
    vec3 uGroundLight;  float uLampIntensity;
    vec3 uZenith;       float uStars;
    vec3 uHorizon;      float uShadowStep;
    vec3 uCloudColor;   float uClouds;
    vec4 uLampMapping;
    Lamp uLights[4];
    vec3 uToNearShadow; float uLightCount;
    vec2 uPixel;
};

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

// Our projections give depth from 0 to 1, and OpenGL wants -1 to 1.
vec4 toGl(vec4 clip) { return vec4(clip.xy, clip.z * 2.0 - clip.w, clip.w); }

// A corner of one triangle that covers the screen.
vec2 screenCorner() { return vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0; }
#else
out vec4 oColor;
#endif

// A cubic in place of the power 2.2, which costs a software rasteriser dearly.
vec3 toLinear(vec3 c) { return c * c * (0.74 + 0.26 * c); }

// Leaves the middle tones as painted and rolls the highlights off, then encodes for the screen.
vec3 toScreen(vec3 light)
{
    vec3 c = light * uExposure;
    c += max(max(c.r, max(c.g, c.b)) - 1.0, 0.0) * 0.12;
    c = c * (1.0 + 0.45 * c) / (0.92 + c * (0.62 + 0.45 * c));
    vec3 root = sqrt(min(c, 1.0));
    return root * (1.22 - 0.22 * root);
}

// How much of a colour the fog leaves at a distance.
float clearness(float away)
{
    float depth = away * uFogRate;
    return 1.0 / (1.0 + depth * depth);
}

// A colour just as it was painted, but for the fog. A glow has no cover, and fades to nothing instead of to the horizon.
vec3 unlit(vec3 color, float clear, float cover)
{
    vec3 root = sqrt(color);
    return mix(toScreen(uHorizon) * cover, root * (1.18 - 0.18 * root), clear);
}

uniform sampler2D uLampMap;

vec3 lamplight(vec3 position, vec3 normal)
{
    vec3 light = vec3(0.0);
#ifdef LAMPMAP
    vec3 pool = textureLod(uLampMap, (position.xz + normal.xz * 1.5) * uLampMapping.xy + uLampMapping.zw, 0.0).rgb;
    light += pool * pool * uLampIntensity * (0.55 + 0.45 * normal.y) * clamp(1.3 - position.y * 0.09, 0.0, 1.0);
#endif
#ifdef LIGHTS
    for (int i = 0; i < int(uLightCount); i++)
    {
        vec3 toLamp = uLights[i].place.xyz - position;
        float squared = dot(toLamp, toLamp);
        toLamp *= inversesqrt(squared);
        float reach = max(1.0 - squared * uLights[i].place.w, 0.0);
        float cone = clamp((-dot(toLamp, uLights[i].aim.xyz) - uLights[i].aim.w) * uLights[i].color.w, 0.0, 1.0);
        light += uLights[i].color.rgb * (reach * reach * cone * max(dot(normal, toLamp) * 0.8 + 0.2, 0.0));
    }
#endif
    return light;
}

vec3 skyGradient(vec3 direction)
{
    float low = 1.0 - clamp(direction.y, 0.0, 1.0);
    low *= low;
    return mix(uZenith, uHorizon, low * low * low);
}
