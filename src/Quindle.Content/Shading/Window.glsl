#define PLAIN
#define PAINT
void paint(inout Pixel p)
{
    vec2 covered = _ISSQUARE_ON ? uViewSize.yy : uViewSize;
    vec4 seen = texture(_RenderTex, (p.screen - 0.5 * uViewSize) / covered + 0.5);
    p.colour = seen.rgb * _MainColor.rgb * _Tint.rgb;
    p.bloom = 1.0 - seen.a;
}
