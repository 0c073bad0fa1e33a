#define PAINT
void paint(inout Pixel p)
{
    // Fades pixel by pixel, so that it stays a solid which casts a shadow and needs no sorting.
    p.isCut = fract(dot(floor(p.screen), vec2(0.7549, 0.5698))) < _Gone;
}
