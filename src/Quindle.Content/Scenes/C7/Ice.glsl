#define PAINT
// Ice on the risen river. Its rim, where the sheet thins to water, shows as the view comes lower, as far as _RimAlpha says.
void paint(inout Pixel p)
{
    vec2 place = p.local.xz;
    float crack = 1.0 - smoothstep(0.0, 0.04, abs(noise(place * 0.6) - 0.5));
    float rim = smoothstep(0.55, 1.0, p.uv.y);
    p.colour = mix(p.colour, vec3(0.55, 0.62, 0.68), 0.35 * crack);
    p.colour = mix(p.colour, vec3(1.0), 0.6 * rim * _RimAlpha);
    p.alpha = clamp(p.alpha * (1.0 - 0.5 * rim) + 0.4 * rim * _RimAlpha, 0.0, 1.0);
}
