#define UNLIT
#define PAINT
void paint(inout Pixel p)
{
    p.alpha *= (1.0 - smoothstep(0.25, 1.0, length(p.uv * 2.0 - 1.0))) * _FinalAlpha;
#ifndef ADDITIVE
    p.colour *= sqrt(min(uSky + 0.65 * uKey, 1.0));
#endif
}
