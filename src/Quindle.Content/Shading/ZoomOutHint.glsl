#define PLAIN
#define SHAPE
void shape(inout Corner c)
{
    // Unseen for most of the game, and then not worth a window's pixels.
    if (_Visibility < 0.004)
        c.position = vec3(0.0);
}

#define PAINT
void paint(inout Pixel p)
{
    float inset = 0.5 - max(abs(p.uv.x - 0.5), abs(p.uv.y - 0.5));
    p.colour = vec3(1.0, 0.97, 0.9);
    p.alpha = (0.32 * line(abs(inset - 0.03), 0.0014) + 0.16 * (1.0 - smoothstep(0.0, 0.06, inset))) * _Visibility;
}
