#define UNLIT
#define PAINT
void paint(inout Pixel p)
{
    vec2 fromMiddle = p.uv - 0.5;
    float corner = dot(fromMiddle, fromMiddle);

    // Between two channels the picture tears and drowns in snow.
    float snow = 4.0 * _ChannelTransitionSlider * (1.0 - _ChannelTransitionSlider);
    vec2 uv = 0.5 + fromMiddle * (0.93 + 0.16 * corner);
    uv.x += 0.12 * snow * (noise(vec2(uv.y * 14.0, uTime * 40.0)) - 0.5);

    vec3 picture = mix(texture(_MainTex, uv).rgb, texture(_SubTex, uv).rgb, _ChannelTransitionSlider);
    float grain = noise(p.uv * vec2(130.0, 100.0) + fract(floor(uTime * 18.0) * 0.37) * 300.0);
    float hum = 0.97 + 0.03 * sin(p.uv.y * 7.0 + uTime * 1.6);
    p.colour = mix(picture, vec3(grain), 0.06 + 0.8 * snow) * hum * (1.04 - 1.1 * corner);
}
