#define PLAIN
#define PAINT
void paint(inout Pixel p)
{
    float outside = 0.47 - 0.5 * _Offset - max(abs(p.uv.x - 0.5), abs(p.uv.y - 0.5));
    float wake = 0.25 * smoothstep(-0.08, 0.0, outside) * step(outside, 0.0);
    p.colour = vec3(1.0, 0.97, 0.9);
    p.alpha = max(0.6 * line(abs(outside), 0.002), wake) * _Visibility;
}
