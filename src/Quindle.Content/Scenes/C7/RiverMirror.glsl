#define PAINT
// Winter water over the bridge's image, which lies mirrored under it. While the river runs low and fast (_Running 1) it is a murky,
// churned body, thick with foam streaks racing along local Z, that hides the image; risen and still (_Running 0) it is a clear dark
// body, streaked lazily by the current and paler where it is seen low, and the bridge shows in it.
void paint(inout Pixel p)
{
    vec2 place = p.local.xz;
    float pace = mix(0.35, 2.2, _Running);
    float streak = smoothstep(0.6 - 0.2 * _Running, 0.85, noise(vec2(place.x * 0.45 + 0.3 * noise(place * 0.2), place.y * 0.12 - uTime * pace)));
    float ripple = noise(vec2(place.x * 1.7, place.y * 0.5 - uTime * 0.8 * pace)) - 0.5;
    float facing = max(dot(p.normal, p.toEye), 0.0);
    p.colour = mix(p.colour, vec3(0.42, 0.44, 0.40), 0.6 * _Running);
    p.colour = mix(p.colour, vec3(0.8, 0.86, 0.9), 0.3 * streak + (0.06 + 0.2 * _Running) * ripple);
    p.alpha = clamp(p.alpha + 0.12 * streak + 0.2 * pow(1.0 - facing, 4.0) + 0.62 * _Running, 0.0, 1.0);
    p.glow = 0.35 * streak;
}
