#define PAINT
void paint(inout Pixel p)
{
    // Each scale of the pattern is cast from another side, so that none shows as streaks on a wall.
    vec3 at = p.local;
    float grain = noise((at.xz + at.y * vec2(-1.3, 0.9)) * 40.0);
    float growth = 0.58 * noise((at.xz + at.y * vec2(0.83, 1.27)) * 2.3) + 0.28 * noise((at.xz + at.y * vec2(1.2, -1.1)) * 9.0) + 0.14 * grain + 0.1 * p.normal.y;
    vec3 moss = mix(vec3(0.27, 0.44, 0.2), vec3(0.5, 0.65, 0.26), 0.5 * grain + 0.5 * max(p.normal.y, 0.0));

    // Moss is as dark as the stone it grows on, so the joints show through it.
    p.colour = mix(p.colour * (0.95 + 0.1 * grain), moss * min(1.7 * p.colour.g, 1.0), 0.9 * smoothstep(0.58, 0.66, growth));
}
