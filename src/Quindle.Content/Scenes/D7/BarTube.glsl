#define PAINT
void paint(inout Pixel p)
{
    // The dark glass of a set that is off; switched on, it clears to let the picture through, keeping a glint of the room.
    float grazing = 1.0 - abs(dot(p.normal, p.toEye));
    p.gloss = 1.0;
    p.alpha = max(_TurnOff, 0.08 + 0.3 * grazing * grazing);
}
