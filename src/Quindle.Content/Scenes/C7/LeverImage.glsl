#define PAINT
// A points lever's image in the still river: dimmed and blued by the water it is seen through, its colours wavering in the ripples, so
// that it reads as the lever on the deck seen again below, not a second lever.
void paint(inout Pixel p)
{
    p.neutral = 0.88;
    p.fog = 0.1;
    float ripple = noise(vec2(p.local.y * 9.0 - uTime * 0.7, p.local.x * 3.0 + uTime * 0.5));
    p.colour = mix(p.colour, vec3(0.30, 0.40, 0.48), 0.45) * (0.82 + 0.22 * ripple);
    p.gloss *= 0.3;
}
