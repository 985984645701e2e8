VARYING vec2 mapPoint;
VARYING vec4 tint;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float additive;

void main()
{
    float alpha = clamp(color.a, 0.0, 1.0);
#ifdef ONSCREEN
    gl_Position = vec4(position.xy * vec2(pixelWidth, pixelHeight) * 2.0 - 1.0, 0.0, 1.0);
#else
    gl_Position = worldToClip * vec4(position, 1.0);
    alpha *= 1.0 - clamp(gl_Position.w * fogScale + fogOffset, 0.0, 1.0);
#endif
    mapPoint = uv;
    tint = vec4(color.rgb, 1.0 - additive) * alpha;
}
#else
uniform sampler2D _BaseMap;

void main() { pixel = texture(_BaseMap, mapPoint) * tint; }
#endif
