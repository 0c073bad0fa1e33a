#define PLAIN
#define SHAPE
void shape(inout Corner c)
{
    c.position = facingEye(c.uv, _Visibility > 0.004 ? 0.05 : 0.0);
}

#define PAINT
void paint(inout Pixel p)
{
    vec2 at = p.uv * 2.0 - 1.0;
    float radius = length(at);
    float breath = sin(uTime * 2.2);
    float offRing = abs(radius - 0.5 - 0.04 * breath);

    // A plus in the ring, as on the cursor that looks closer: a ring round a dot is the cursor itself, and a newcomer took
    // the hotspots for cursors left behind.
    vec2 across = abs(at);
    float offPlus = max(min(across.x, across.y), max(across.x, across.y) - 0.2);
    float light = max(line(offRing, 0.04), line(offPlus, 0.035));

    // A breath of shade under the lines keeps them legible on snow and sky.
    float shade = 0.42 * (1.0 - smoothstep(0.0, 0.3, min(offRing, offPlus)));
    p.colour = mix(vec3(0.1, 0.08, 0.08), vec3(1.0, 0.97, 0.9), light);
    p.alpha = max(light * (0.75 + 0.15 * breath + 0.1 * _HintModeSlider), shade) * _Visibility;
}
