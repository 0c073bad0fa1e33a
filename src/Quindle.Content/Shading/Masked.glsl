#define PAINT
void paint(inout Pixel p)
{
    vec3 fromAxis = cross(p.position - _pVc.xyz, normalize(_CylinderAxis.xyz));
    p.isCut = dot(p.position - _pV1.xyz, _pN1.xyz) < 0.0 || dot(fromAxis, fromAxis) < _r * _r;
    p.neutral = mix(p.neutral, 0.88, _Joined);
    p.fog = mix(p.fog, 0.1, _Joined);
}
