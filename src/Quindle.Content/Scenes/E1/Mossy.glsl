#define PAINT
void paint(inout Pixel p)
{
    vec2 place = p.local.xz + p.local.y * vec2(0.83, 1.27);
    float grain = noise(place * 34.0);
    float growth = 0.62 * noise(place * 2.3) + 0.26 * noise(place * 8.5) + 0.12 * grain + 0.1 * p.normal.y;
    vec3 moss = mix(vec3(0.27, 0.44, 0.2), vec3(0.5, 0.65, 0.26), 0.5 * grain + 0.5 * max(p.normal.y, 0.0));

    // Moss is as dark as the stone it grows on, so the joints show through it.
    p.colour = mix(p.colour * (0.95 + 0.1 * grain), moss * min(1.9 * p.colour.g, 1.0), 0.9 * smoothstep(0.58, 0.66, growth));
}
