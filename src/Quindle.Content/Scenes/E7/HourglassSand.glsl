#define PAINT
void paint(inout Pixel p)
{
    // Only what lies below the sand's level is there; looking in from above, the inside of the heap reads as its hollowed top.
    p.isCut = p.local.y > _Level;
    p.colour *= 0.85 + 0.3 * noise(p.local.xz * 240.0 + p.local.y * 90.0);
}
