// Matte, with the bright patch that a cone of light leaves on it.
#define PAINT
void paint(inout Pixel p)
{
    vec3 ray = normalize(p.position - _ConeCenter.xyz);
    float off = degrees(acos(clamp(dot(ray, normalize(_ConeDir.xyz + 1e-6)), -1.0, 1.0)));
    float inside = clamp((_ConeDegrees - off) / 3.0, 0.0, 1.0) * clamp(-3.0 * dot(ray, p.normal) + 0.7, 0.0, 1.0);
    p.colour *= mix(vec3(1.0), vec3(1.2, 1.1, 0.85) * (1.0 - 0.5 * p.occlusion), inside);
    p.glow = max(p.glow, 0.9 * inside);
    p.fog = 1.0 - inside;
}
