// Put before every shader. The block mirrors FrameUniforms.cs.
layout(std140) uniform Frame
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec3 eye;         float fogScale;
    vec3 toSun;       float fogOffset;
    vec3 sunlight;    float shadowReach;
    vec3 skyLight;    float shadowLift;
    vec3 groundLight; float shadowTexel;
    vec3 skyBottom;   float pixelWidth;
    vec3 skyRise;     float pixelHeight;
};

// Light is added up in linear space. A gamma of 2 is close to sRGB's, and far cheaper on a software renderer.
vec3 toLinear(vec3 color) { return color * color; }

// Bends bright light towards the display's limit with all channels in step, so that a blinding red stays red.
vec3 toDisplay(vec3 light)
{
    const float knee = 0.8;
    float peak = max(max(light.r, light.g), max(light.b, knee));
    float over = peak - knee;
    return sqrt(max(light, 0.0) * ((over + knee * (1.0 - knee)) / ((over + 1.0 - knee) * peak)));
}

#ifndef VERTEX
out vec4 pixel;

vec3 backdrop() { return skyBottom + skyRise * gl_FragCoord.y; }
#endif
