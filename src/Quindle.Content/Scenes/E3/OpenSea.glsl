#define PAINT
void paint(inout Pixel p)
{
    vec2 at = p.local.xz;
    vec2 place = at + vec2(0.0, 0.55 * uTime + 2.0 * _Offset.x);
    float swell = noise(place * vec2(0.16, 0.3) + uTime * vec2(0.07, 0.0));
    float chop = noise(place * vec2(0.55, 1.2) + 2.2 * swell + uTime * vec2(-0.2, 0.15));
    float fleck = noise(place * vec2(3.2, 3.8) + 3.0 * chop);
    float height = 0.55 * swell + 0.39 * chop + 0.06 * fleck;
    float rough = _Squall * smoothstep(0.0, 0.7, length(at * vec2(1.0, 0.7)) - _Calm + 1.4 * chop);

    // Painted in three blues, with a pale lip on the highest.
    float band = 0.5 * smoothstep(0.4, 0.43, height) + 0.5 * smoothstep(0.6, 0.62, height);
    p.colour *= mix(vec3(0.8, 0.86, 0.92), vec3(1.35, 1.3, 1.18), 0.55 * band + 0.45 * height) * mix(vec3(1.0), vec3(0.62, 0.56, 0.58), rough);
    float ridge = noise(vec2(0.9 * place.x, 3.0 * place.y + 2.5 * chop + 0.8 * uTime));
    float caps = smoothstep(0.0, 0.03, 0.62 * ridge + 0.24 * chop + 0.14 * fleck - mix(0.83, 0.72, rough));
    float lip = 0.22 * line(abs(height - 0.61), 0.004) * smoothstep(0.35, 0.6, fleck);

    // The waterline follows the hull's plan; astern of it the wake spreads and breaks up.
    float beam = at.y > 0.0 ? 2.05 * (1.0 - pow(at.y / 5.5, 2.6)) : 2.05 - 0.03 * min(at.y * at.y, 21.0);
    float astern = max(-4.4 - at.y, 0.0), off = abs(at.x) - beam - 0.16 * astern;
    float wash = (1.0 - smoothstep(0.0, 1.3, off)) * (1.0 - 0.5 * smoothstep(0.0, 1.5, astern) * smoothstep(0.0, 1.2, -off)) / (1.0 + 0.1 * astern);
    float bowWave = 0.6 * (1.0 - smoothstep(0.0, 0.6, abs(abs(at.x) - 1.2 - 0.42 * (5.0 - at.y)))) * smoothstep(5.0, 3.5, at.y) * smoothstep(-12.0, 2.0, at.y);
    float foam = smoothstep(0.0, 0.06, max(wash, bowWave) - 0.22 - 0.5 * fleck - 0.25 * chop);
    p.colour = mix(p.colour, vec3(0.3, 0.66, 0.76), 0.5 * max(wash, 0.5 * bowWave));
    p.colour = mix(p.colour, vec3(0.93, 0.97, 0.98), max(0.9 * foam, max(0.75 * caps, lip)));
    p.glow = 0.3;
    p.gloss = 0.0;
}
