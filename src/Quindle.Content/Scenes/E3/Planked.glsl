#define PAINT
void paint(inout Pixel p)
{
    float across = p.local.x / 0.24, plank = floor(across);
    float grain = noise(vec2(across * 9.0, p.local.z * 2.0 + plank * 7.0));
    float seam = line(abs(fract(across + 0.5) - 0.5), 0.035);
    p.colour *= mix(1.0, (0.9 + 0.11 * hash(vec2(plank, 3.0)) + 0.07 * grain) * (1.0 - 0.36 * seam), step(0.7, p.normal.y));
}
