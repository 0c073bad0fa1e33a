#define UNLIT
#define PAINT
void paint(inout Pixel p)
{
    p.alpha *= smoothstep(0.0, 0.75, abs(dot(p.normal, p.toEye))) * _FinalAlpha;
}
