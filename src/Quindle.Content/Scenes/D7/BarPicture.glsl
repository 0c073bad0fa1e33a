#define UNLIT
#define PAINT
void paint(inout Pixel p)
{
    vec2 fromMiddle = p.uv - 0.5;
    float corner = dot(fromMiddle, fromMiddle);

    // A tube's picture bulges, flickers and shows its lines and glows; settled, it is the place itself, colour for colour.
    vec2 uv = 0.5 + fromMiddle * (1.0 - _FresnelScale * (0.07 - 0.16 * corner));
    float snow = 4.0 * _ChannelTransitionSlider * (1.0 - _ChannelTransitionSlider);
    uv.x += 0.1 * snow * (noise(vec2(uv.y * 14.0, uTime * 40.0)) - 0.5);
    vec3 picture = mix(texture(_MainTex, uv).rgb, texture(_SubTex, uv).rgb, step(0.5, _ChannelTransitionSlider));
    float lines = 1.0 - _ScanLineIntensity * 8.0 * (0.5 + 0.5 * sin(p.uv.y * 480.0));
    float flicker = 1.0 - _FlickerScale * noise(vec2(uTime * 23.0, 0.0));
    float edge = 1.0 - _FresnelScale * 1.1 * corner;
    p.colour = picture * lines * flicker * edge;
    p.glow = 1.0 + 0.3 * (_Glow - 1.0);
}
