#define PAINT
void paint(inout Pixel p)
{
    // Up to 0.2 the paper is whole; by 0.75 it has burnt through in patches and is charred all over.
    float burnt = clamp((_DissolveAmount - 0.2) / 0.55, 0.0, 1.0);
    vec2 place = p.local.xz * 6.0 + p.local.y * 3.0;
    float grain = 0.65 * noise(place) + 0.35 * noise(place * 3.7);
    float front = grain - burnt * 1.15;
    float char = 1.0 - smoothstep(-0.05, 0.08, front);
    float glow = (1.0 - smoothstep(0.0, 0.05, abs(front - 0.02))) * step(0.01, burnt) * (1.0 - burnt * 0.7);
    p.colour = mix(p.colour, vec3(0.09, 0.07, 0.06), 0.9 * char);
    p.colour = mix(p.colour, vec3(1.0, 0.5, 0.16), 0.8 * glow);
    p.glow = max(p.glow, 1.6 * glow);
    p.isCut = grain < burnt * 0.45 - 0.02;
    p.neutral = mix(p.neutral, 0.88, _Joined);
    p.fog = mix(p.fog, 0.1, _Joined);
}
