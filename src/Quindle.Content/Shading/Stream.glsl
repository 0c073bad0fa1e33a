#define PAINT
void paint(inout Pixel p)
{
    float streak = 0.6 * noise(vec2(p.uv.x * 9.0, p.uv.y * 4.0 - uTime * 2.6)) + 0.4 * noise(vec2(p.uv.x * 23.0, p.uv.y * 9.0 - uTime * 4.5));
    float reached = smoothstep(0.0, 0.04, _WaterLength * _Reach - p.uv.y - 0.06 * streak);
    p.colour = mix(p.colour, vec3(1.0), 0.5 * smoothstep(0.5, 0.8, streak));
    p.alpha *= reached * (0.8 + 0.2 * streak) * step(_DissolveAmount, streak);
    p.glow = max(p.glow, 0.3);
    p.gloss = 0.6;
}
