// The mesh once more in each of eight directions, a little further off than itself.
#define PLAIN
#define SHAPE
void shape(inout Corner c)
{
    c.nudge = vec2(cos(_Turn), sin(_Turn)) * max(1.5, uViewSize.y / 400.0);
    c.position += normalize(c.position - uEye) * 0.8;
}

#define PAINT
void paint(inout Pixel p)
{
    p.colour = _MainColor.rgb;
    p.alpha = _MainColor.a;
}
