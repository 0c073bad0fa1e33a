#define PAINT
void paint(inout Pixel p)
{
    p.neutral = 0.88;
    p.fog = 0.1;
}
