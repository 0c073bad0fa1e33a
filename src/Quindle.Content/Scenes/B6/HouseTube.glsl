#define UNLIT
#define PAINT
void paint(inout Pixel p)
{
    vec2 fromMiddle = p.uv - 0.5;
    float corner = dot(fromMiddle, fromMiddle);

    // Switched on, the newsreel on a bulging tube, with its lines, its flicker and its grain; a change of channel tears it in snow.
    float snow = 4.0 * _ChannelTransitionSlider * (1.0 - _ChannelTransitionSlider);
    vec2 uv = 0.5 + fromMiddle * (0.93 + 0.16 * corner);
    uv.x += 0.12 * snow * (noise(vec2(uv.y * 14.0, uTime * 40.0)) - 0.5);
    vec3 picture = texture(_MainTex, uv).rgb;
    float grain = noise(p.uv * vec2(130.0, 100.0) + fract(floor(uTime * 18.0) * 0.37) * 300.0);
    float lines = 1.0 - 0.1 * (0.5 + 0.5 * sin(p.uv.y * 420.0));
    float flicker = 1.0 - 0.05 * noise(vec2(uTime * 23.0, 0.0));
    vec3 lit = mix(picture, vec3(grain), 0.06 + 0.8 * snow) * lines * flicker * (1.06 - 1.1 * corner);

    // Switched off, dark green-grey glass, a little lighter towards its top where the room's lamp falls on it.
    vec3 glass = vec3(0.15, 0.18, 0.17) * (0.85 + 0.45 * smoothstep(0.3, 1.0, p.uv.y)) * (1.0 - 0.9 * corner);
    p.colour = mix(lit, glass, _TurnOff);
    p.glow = 1.0 - 0.6 * _TurnOff;
}
