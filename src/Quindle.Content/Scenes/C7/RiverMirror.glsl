#define PAINT
// Open winter water over the bridge's image, which lies mirrored under it: a clear dark body, streaked by the current that runs along
// local Z, paler where it is seen low.
void paint(inout Pixel p)
{
    vec2 place = p.local.xz;
    float streak = smoothstep(0.6, 0.85, noise(vec2(place.x * 0.45 + 0.3 * noise(place * 0.2), place.y * 0.12 - uTime * 0.35)));
    float ripple = noise(vec2(place.x * 1.7, place.y * 0.5 - uTime * 0.8)) - 0.5;
    float facing = max(dot(p.normal, p.toEye), 0.0);
    p.colour = mix(p.colour, vec3(0.8, 0.86, 0.9), 0.3 * streak + 0.06 * ripple);
    p.alpha = clamp(p.alpha + 0.12 * streak + 0.2 * pow(1.0 - facing, 4.0), 0.0, 1.0);
    p.glow = 0.35 * streak;
}
