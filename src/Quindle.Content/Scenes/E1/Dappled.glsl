#define PAINT
void paint(inout Pixel p)
{
    vec2 place = p.local.xz;
    float leaves = 0.65 * noise(place * 0.8) + 0.35 * noise(place * 3.4 + 0.25 * sin(uTime * vec2(0.7, 0.9)));

    // The well stands in a clearing.
    float shade = smoothstep(0.5, 0.6, leaves + 0.07 * (min(length(place), 4.5) - 3.2));
    p.colour *= mix(vec3(1.08, 1.04, 0.96), vec3(0.68, 0.8, 0.9), shade) * (0.95 + 0.1 * noise(place * 17.0));
}
