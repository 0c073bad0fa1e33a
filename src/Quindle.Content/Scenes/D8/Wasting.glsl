#define PAINT
void paint(inout Pixel p)
{
    // Whole at 0.75 and over; as the amount falls to 0.2 the bronze runs away into sand from the crown down to the lip.
    float wasted = clamp((0.75 - _DissolveAmount) / 0.55, 0.0, 1.0);
    float fromCrown = clamp((-0.03 - p.local.y) / 0.47, 0.0, 1.0);
    float grain = 0.65 * noise(p.local.xz * 38.0 + p.local.y * 21.0) + 0.35 * noise(p.local.xy * 95.0);
    float front = fromCrown + 0.35 * grain - wasted * 1.4;
    float edge = 1.0 - smoothstep(0.0, 0.12, front);
    p.colour = mix(p.colour, vec3(0.85, 0.72, 0.47), 0.85 * edge * step(0.001, wasted));
    p.isCut = front < 0.0;
}
