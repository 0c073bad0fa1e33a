#define PAINT
void paint(inout Pixel p)
{
    float grazing = 1.0 - abs(dot(p.normal, p.toEye));
    float glint = 0.8 * smoothstep(0.975, 0.995, dot(p.normal, normalize(uToKey + p.toEye)));

    // A flat pane catches the light all over or not at all, so only curved glass glints.
    glint *= min(200.0 * pixelWidth(p.normal.x + p.normal.y + p.normal.z), 1.0);
    p.colour = mix(p.colour, vec3(1.0), max(glint, 0.4 * grazing));
    p.alpha = mix(p.alpha, 1.0, max(0.6 * pow(max(grazing, 0.0), 6.0), glint)) * _FinalAlpha;
    p.gloss = 1.0;
}
