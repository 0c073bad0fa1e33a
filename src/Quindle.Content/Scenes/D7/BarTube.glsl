#define PAINT
void paint(inout Pixel p)
{
    // The dark glass of a set that is off; switched on, it clears to let the picture through, keeping a glint of the room until the
    // view goes through it.
    float grazing = 1.0 - abs(dot(p.normal, p.toEye));
    p.gloss = _Glint;
    p.alpha = max(_TurnOff, (0.08 + 0.3 * grazing * grazing) * _Glint);
}
