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
    // Only in the corners: along the sides it would be drawn across the joined object.
    vec2 offCentre = abs(p.uv - 0.5);
    float inset = 0.5 - max(offCentre.x, offCentre.y);
    float corner = smoothstep(0.36, 0.42, min(offCentre.x, offCentre.y));
    p.colour = vec3(1.0, 0.97, 0.9);
    p.alpha = (0.7 * line(abs(inset - 0.03), 0.002) + 0.16 * (1.0 - smoothstep(0.0, 0.06, inset))) * corner * _Visibility;
}
