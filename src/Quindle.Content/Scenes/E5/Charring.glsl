#define PAINT
void paint(inout Pixel p)
{
    // Where the map's paper is printed (_Printed 1), its squares and its brown height lines over the hills, drawn on the relief itself so
    // that any part of the table, near or far, reads at once as a map.
    float square = 0.25;
    vec2 cell = abs(fract(p.local.xz / square + 0.5) - 0.5) * square;
    float ruled = 1.0 - smoothstep(0.003, 0.006, min(cell.x, cell.y));
    float height = (p.local.y - 0.045) / 0.025;
    float contour = step(0.0, p.local.y - 0.035) * (1.0 - smoothstep(0.04, 0.1, abs(fract(height + 0.5) - 0.5)));
    p.colour = mix(p.colour, vec3(0.45, 0.3, 0.16), 0.55 * contour * _Printed);
    p.colour = mix(p.colour, vec3(0.2, 0.19, 0.17), 0.6 * ruled * _Printed);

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
