#define PAINT
void paint(inout Pixel p)
{
    vec2 place = p.local.xy + p.local.z * vec2(0.71, 0.53);
    float left = 0.7 * noise(place * 0.9) + 0.3 * noise(place * 3.1) - _DissolveAmount;
    float scorch = (1.0 - smoothstep(0.0, 0.07, left)) * min(_DissolveAmount * 20.0, 1.0);
    p.colour *= 1.0 - 0.65 * scorch;
    p.isCut = left < 0.0;
    p.neutral = mix(p.neutral, 0.88, _Joined);
    p.fog = mix(p.fog, 0.1, _Joined);
}
