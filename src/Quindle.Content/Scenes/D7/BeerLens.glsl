#define UNLIT
#define PAINT
void paint(inout Pixel p)
{
    // The set's picture as the ale shows it, small and amber, and only from near the one line that runs from the eye through the glass
    // to the screen: it comes clear as the view nears that line.
    float along = dot(p.normal, p.toEye);
    float round = 1.0 - smoothstep(0.2, 0.5, length(p.uv - 0.5));
    p.colour = mix(vec3(0.5, 0.3, 0.08), texture(_SubTex, vec2(1.0 - p.uv.x, p.uv.y)).rgb * vec3(1.4, 1.1, 0.6), 0.75);
    p.alpha = _Shows * round * smoothstep(0.96, 0.998, along) * 0.8;
}
