#define PAINT
void paint(inout Pixel p)
{
    vec3 picture = texture(_MainTex, p.uv).rgb;
    vec3 bleached = mix(vec3(dot(picture, vec3(0.3, 0.5, 0.2))), vec3(0.8), 0.5);
    vec3 emptyMount = vec3(0.44, 0.40, 0.36);
    p.colour *= mix(emptyMount, mix(picture, bleached, _IsFade), min(4.0 * _Visibility, 1.0));
    p.glow = max(p.glow, _Glow * _Visibility);
}
