#define UNLIT
#define PAINT
void paint(inout Pixel p)
{
    float radius = length(p.uv * 2.0 - 1.0);
    float offCore = abs(radius - _Hollow) / (1.0 - _Hollow);
    p.alpha *= (1.0 - smoothstep(0.25, 1.0, offCore)) * _FinalAlpha;
    if (uBlend != ADDS)
        p.colour *= sqrt(min(uSky + 0.65 * uKey, 1.0));
}
