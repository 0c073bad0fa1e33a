#define PAINT
void paint(inout Pixel p)
{
    vec4 picture = texture(_MainTex, p.uv);
    p.colour *= picture.rgb / max(picture.a, 0.004);
    p.alpha *= picture.a;
    p.glow = max(p.glow, _Glow);
}
