#define PAINT
// The rail where it runs on under the river: seen through the water's skin it goes dark and blue, the more so the deeper it lies, and
// the ripples waver over it. Unlike its image it is never torn, so that it runs on whole into the trench frame's lower bar.
void paint(inout Pixel p)
{
    p.neutral = 0.88;
    p.fog = 0.1;
    float depth = clamp((-0.55 - p.local.y) / 0.6, 0.0, 1.0);
    float ripple = noise(vec2(p.local.x * 5.0 - uTime * 0.6, uTime * 0.8));
    p.colour = mix(p.colour, vec3(0.27, 0.36, 0.44), 0.5 + 0.3 * depth) * (0.86 + 0.18 * ripple);
    p.gloss *= 0.3;
}
