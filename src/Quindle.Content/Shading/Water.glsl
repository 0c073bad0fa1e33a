#define PAINT
void paint(inout Pixel p)
{
    // Two fields of swell drift through each other; they calm down where they would be finer than the pixels.
    vec2 place = p.local.xz + _Offset.xy;
    float calm = _WaveHeight / (1.0 + 1.5 * (pixelWidth(place.x) + pixelWidth(place.y)));
    float swell = noise(place * vec2(0.22, 0.4) + uTime * vec2(0.09, 0.13)) - 0.5;
    float chop = noise(vec2(0.55 * place.x - 0.3 * place.y, 0.45 * place.x + 0.95 * place.y) + 2.0 * swell - uTime * vec2(0.12, 0.33)) - 0.5;

    float foam = smoothstep(0.7, 0.9, min(p.colour.r, p.colour.b) + 0.15 * chop);
    float crest = smoothstep(0.46, 0.56, swell + chop) * min(calm, 1.0);
    p.normal = normalize(p.normal + 0.22 * calm * vec3(swell, 0.0, chop));
    p.colour *= 1.0 + calm * (0.1 * swell + 0.07 * chop);
    p.colour = mix(p.colour, vec3(0.95), max(0.6 * foam, 0.3 * crest));
    p.gloss = 0.8 * (1.0 - foam);
}
