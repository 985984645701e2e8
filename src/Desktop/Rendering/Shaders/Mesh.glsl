// Whatever changes slowly over a surface is worked out per vertex. With no shadow and no texture, that is everything.
#if !defined(PIXELTONE) && (defined(SHADOWS) || defined(TEXTURED))
#define PIXELTONE
#endif

VARYING vec3 light;
VARYING float depth;
#ifdef SHADOWS
VARYING vec3 sunlit;
VARYING vec4 glint;
VARYING vec3 shadowPoint;
#endif
#ifdef TEXTURED
VARYING vec2 mapPoint;
#endif
#ifdef BLENDED
VARYING vec2 opacity;
#endif

// xyz is how far the normal is from mirroring the sun into the eye, and w the strength.
vec3 highlight(vec4 miss)
{
    float spot = max(1.0 - dot(miss.xyz, miss.xyz) * 5.0, 0.0);
    spot *= spot;
    return sunlight * (spot * spot * miss.w);
}

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 paint;
layout(location = 4) in float glow;

// Per instance; these mirror MeshInstance.cs.
layout(location = 5) in mat3x4 toWorld;
layout(location = 8) in vec4 color;
layout(location = 9) in vec3 _EmissionColor;
layout(location = 10) in float _EMISSION;
layout(location = 11) in vec4 finish; // gloss, rim, unlit, additive
layout(location = 12) in vec2 mapOffset;

void main()
{
    vec3 point = vec4(position, 1.0) * toWorld;
    gl_Position = worldToClip * vec4(point, 1.0);
    depth = gl_Position.w;

    // Dividing by the squared scale keeps the normals of a stretched mesh upright.
    vec3 squaredScale = toWorld[0].xyz * toWorld[0].xyz + toWorld[1].xyz * toWorld[1].xyz + toWorld[2].xyz * toWorld[2].xyz;
    vec3 facing = normalize(vec4(normal / max(squaredScale, 1e-8), 0.0) * toWorld);
    vec3 toEye = normalize(eye - point);

    // Emission brighter than white dyes the surface instead of drowning it, so that a blinking robot keeps its form.
    vec3 emission = _EmissionColor * _EMISSION;
    float peak = max(max(emission.r, emission.g), max(emission.b, 1.0));
    float dye = min((peak - 1.0) * 0.3, 1.0);
    emission = toLinear(emission / peak);

    vec3 albedo = mix(toLinear(paint.rgb * color.rgb), emission, dye * 0.98);
    float shine = max(glow, finish.z);
    float lit = max(1.0 - shine, 0.0);
    float sunward = max(dot(facing, toSun), 0.0);
    float edge = 1.0 - clamp(dot(facing, toEye), 0.0, 1.0);

    vec3 ambient = mix(groundLight, skyLight, facing.y * 0.5 + 0.5);
    vec3 rim = (albedo * 0.6 + 0.4) * (skyLight + 0.4) * (edge * edge * edge * finish.y);
    vec3 direct = albedo * sunlight * (sunward * lit);
    vec4 miss = vec4(facing - normalize(toSun + toEye), finish.x * lit * min(sunward * 4.0, 1.0));
    light = (albedo * ambient + rim) * lit + albedo * shine + emission * (1.0 - dye * 0.72);

#ifdef SHADOWS
    const float bounce = 0.15; // The share of the sunlight that finds its way into a shadow.
    light += direct * bounce;
    sunlit = direct * (1.0 - bounce);
    glint = miss;
    shadowPoint = (worldToShadow * vec4(point + facing * shadowLift, 1.0)).xyz * 0.5 + 0.5;
#else
    light += direct + highlight(miss);
#endif
#ifndef PIXELTONE
    light = toDisplay(light);
#endif
#ifdef TEXTURED
    mapPoint = uv + mapOffset;
#endif
#ifdef BLENDED
    opacity = vec2(paint.a * color.a, 1.0 - finish.w);
#endif
}
#else
uniform sampler2D _BaseMap;
uniform sampler2DShadow _ShadowMap;

#ifdef SHADOWS
float sunAt(float x, float y) { return texture(_ShadowMap, vec3(shadowPoint.xy + vec2(x, y) * shadowTexel, shadowPoint.z)); }

float sunShare()
{
#ifdef SOFTSHADOWS
    float share = (sunAt(-0.9, -0.4) + sunAt(0.4, -0.9) + sunAt(0.9, 0.4) + sunAt(-0.4, 0.9)) * 0.25;
#else
    float share = sunAt(0.0, 0.0);
#endif
    // Shadows fade out over the last fifth of their reach.
    return mix(share, 1.0, clamp(depth / shadowReach * 5.0 - 4.0, 0.0, 1.0));
}
#endif

void main()
{
    vec4 map = vec4(1.0);
#ifdef TEXTURED
    map = texture(_BaseMap, mapPoint);
    map.rgb = toLinear(map.rgb / max(map.a, 0.004));
#endif
#ifdef SHADOWS
    float sun = sunShare();
    vec3 shown = (light + sunlit * sun) * map.rgb + highlight(glint) * sun;
#else
    vec3 shown = light * map.rgb;
#endif
#ifdef PIXELTONE
    shown = toDisplay(shown);
#endif

    float fog = clamp(depth * fogScale + fogOffset, 0.0, 1.0);
#ifdef BLENDED
    pixel = vec4(shown, opacity.y) * (clamp(opacity.x * map.a, 0.0, 1.0) * (1.0 - fog));
#else
    pixel = vec4(mix(shown, backdrop(), fog), 1.0);
#endif
}
#endif
