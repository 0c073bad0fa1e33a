// The river's course across the map, as the map's model has it.
float riverZ(float x)
{
    return 0.12 * sin(2.1 * x + 0.4) + 0.05 * sin(5.3 * x) - 0.05;
}

#define PAINT
void paint(inout Pixel p)
{
    // The water lies in a band about the river's course: a thread at 0.08 of "_RiverAmount", and above it a flood that comes down from
    // the dam (+x) past the town and the bridge to the map's far edge at 1, the valley's floor wide behind its foaming front, so that
    // the rise is seen running down the river rather than the river being a little wider.
    float course = riverZ(p.local.x);
    float spread = clamp((_RiverAmount - 0.08) / 0.92, 0.0, 1.0);
    float front = mix(1.25, -1.75, spread);
    float flooded = spread > 0.0 ? smoothstep(front - 0.22, front, p.local.x) : 0.0;
    float halfWidth = mix(0.018, 0.11, flooded);
    float off = abs(p.local.z - course) - halfWidth;
    float ripple = noise(p.local.xz * 40.0 + uTime * vec2(0.6, 0.2));
    p.colour *= 0.92 + 0.16 * ripple;
    p.colour = mix(p.colour, vec3(0.86, 0.9, 0.88), smoothstep(-0.012, 0.0, off) * 0.5);
    float foam = (1.0 - smoothstep(0.0, 0.14, abs(p.local.x - front - 0.04))) * step(0.001, spread) * (1.0 - step(0.999, spread));
    p.colour = mix(p.colour, vec3(0.95, 0.97, 0.98), foam * (0.55 + 0.3 * ripple));
    p.gloss = 0.8;
    float burnt = clamp((_DissolveAmount - 0.2) / 0.55, 0.0, 1.0);
    p.colour = mix(p.colour, vec3(0.12, 0.1, 0.09), burnt * 0.85);
    p.isCut = off > 0.0;
}
