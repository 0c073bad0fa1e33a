#define UNLIT
#define PAINT
void paint(inout Pixel p)
{
    // Seen down the hall the shafts lie one behind another, and would add up to a white fog.
    float alongTheHall = smoothstep(0.25, 0.8, abs(p.toEye.x));
    float streaks = 0.55 + 0.45 * noise(vec2((p.local.x + 0.62 * p.local.y) * 3.0, uTime * 0.15));
    p.alpha *= smoothstep(0.0, 0.75, abs(dot(p.normal, p.toEye))) * streaks * (1.0 - 0.65 * alongTheHall);
}
