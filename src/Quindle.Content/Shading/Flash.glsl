#define PLAIN
#define PAINT
void paint(inout Pixel p)
{
    vec2 inside = 4.0 * p.uv * (1.0 - p.uv);
    p.colour = vec3(1.0, 0.9, 0.72) + _TintColor.rgb;
    p.alpha *= 0.6 * sqrt(max(inside.x * inside.y, 0.0)) * _TintColor.a;
}
