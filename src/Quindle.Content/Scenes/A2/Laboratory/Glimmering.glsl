// Half of a join that keeps to the light of its room, until the eye comes round to the direction "_View".
#define PAINT
void paint(inout Pixel p)
{
    float near = smoothstep(0.975, 0.997, dot(normalize(uEye), _View.xyz));
    p.neutral = mix(0.14, 0.88, near);
    p.fog = mix(1.0, 0.1, near);
}
