#define UNLIT
#define PAINT
void paint(inout Pixel p)
{
    // Clouds pass outside.
    p.alpha *= 0.7 + 0.3 * noise(vec2(p.local.x * 0.08 - uTime * 0.12, 0.0));
}
