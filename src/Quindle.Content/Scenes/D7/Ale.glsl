#define PAINT
void paint(inout Pixel p)
{
    // Clear through its middle, so that what stands behind shows in it; towards its sides the light crosses more of it, deeper amber.
    float grazing = 1.0 - abs(dot(p.normal, p.toEye));
    p.colour *= 1.0 - 0.3 * grazing;
    p.alpha = mix(p.alpha, 1.0, 0.8 * grazing * grazing);
    p.gloss = 0.8;
}
