#define PAINT
void paint(inout Pixel p)
{
    p.isCut = dot(p.position - _pV1.xyz, _pN1.xyz) < 0.0 || dot(p.position - _pV2.xyz, _pN2.xyz) < 0.0;
}
