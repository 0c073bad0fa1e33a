#define PAINT
void paint(inout Pixel p)
{
    float grazing = 1.0 - abs(dot(p.normal, p.toEye));
    grazing *= grazing * grazing;
    p.gloss = 1.0;
    p.alpha = mix(p.alpha, 1.0, 0.6 * grazing) * _FinalAlpha;
}
