// The river's course across the map, as the map's model has it.
float riverZ(float x)
{
    return 0.12 * sin(2.1 * x + 0.4) + 0.05 * sin(5.3 * x) - 0.05;
}

#define PAINT
void paint(inout Pixel p)
{
    // The water lies in a band about the river's course, as wide as "_RiverAmount" says: a thread at 0.08, the valley's floor at 1.
    float course = riverZ(p.local.x);
    float halfWidth = mix(0.01, 0.11, _RiverAmount);
    float off = abs(p.local.z - course) - halfWidth;
    float ripple = noise(p.local.xz * 40.0 + uTime * vec2(0.6, 0.2));
    p.colour *= 0.92 + 0.16 * ripple;
    p.colour = mix(p.colour, vec3(0.86, 0.9, 0.88), smoothstep(-0.012, 0.0, off) * 0.5);
    p.gloss = 0.8;
    float burnt = clamp((_DissolveAmount - 0.2) / 0.55, 0.0, 1.0);
    p.colour = mix(p.colour, vec3(0.12, 0.1, 0.09), burnt * 0.85);
    p.isCut = off > 0.0;
}
