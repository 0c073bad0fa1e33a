#define PLAIN
#define SHAPE
void shape(inout Corner c)
{
    c.position = facingEye(c.uv, 0.035 * _FresnelPower);
}

#define PAINT
void paint(inout Pixel p)
{
    float radius = length(p.uv * 2.0 - 1.0);
    float wake = 0.3 * smoothstep(0.4, 0.85, radius) * step(radius, 0.85);
    p.colour = vec3(1.0, 0.97, 0.9);
    p.alpha = max(line(abs(radius - 0.85), 0.05 / _FresnelPower), wake) * _Visibility * 0.8;
}
