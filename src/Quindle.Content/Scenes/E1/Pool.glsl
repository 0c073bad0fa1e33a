#define PAINT
void paint(inout Pixel p)
{
    vec2 place = p.local.xz;
    float drift = noise(place * 2.6 + uTime * vec2(0.2, 0.27));
    float away = distance(place, _Source.xz);
    float rings = sin(away * 21.0 - uTime * 4.0 + 3.0 * drift) * (2.0 * _WaveHeight - 1.0) / (1.0 + 2.5 * away * away);

    // A net of light, as on the bed of a clear pool.
    float net = 1.0 - smoothstep(0.0, 0.09, abs(noise(place * 4.5 + 1.4 * drift - uTime * vec2(0.22, 0.1)) - 0.5));
    p.colour *= 0.92 + 0.16 * drift + 0.1 * rings;
    p.colour = mix(p.colour, vec3(0.8, 0.98, 0.93), 0.16 * net + 0.4 * smoothstep(0.3, 0.8, rings));
    p.colour *= 1.0 - _Gloom * vec3(0.42, 0.36, 0.32);
    p.glow = 0.14;
    p.gloss = 0.5;
}
