// The slope of one train of ripples, which dies away where it would be finer than the pixels.
vec2 ripple(vec2 place, vec2 way, float speed, float blur)
{
    return normalize(way) * cos(dot(place, way) + uTime * speed) * max(1.0 - blur * length(way), 0.0);
}

#define PAINT
void paint(inout Pixel p)
{
    vec2 place = p.local.xz + _Offset.xy;
    float blur = 0.5 * pixelWidth(place.x + place.y);
    place += 0.9 * sin(place.yx * vec2(0.37, 0.29) + uTime * 0.3);
    vec2 slope = ripple(place, vec2(0.5, 0.9), 1.1, blur) + 0.8 * ripple(place, vec2(-1.3, 1.1), 1.5, blur)
        + 0.55 * ripple(place, vec2(2.9, 0.9), -1.9, blur) + 0.4 * ripple(place, vec2(-1.2, 4.7), 2.4, blur);
    slope *= _WaveHeight;

    float foam = smoothstep(0.7, 0.9, min(p.colour.r, p.colour.b) + 0.04 * slope.x);
    p.normal = normalize(p.normal + 0.06 * vec3(slope.x, 0.0, slope.y));
    p.colour = mix(p.colour * (1.0 + 0.025 * slope.y), max(p.colour, 0.92), foam * 0.6);
    p.gloss = 0.8 * (1.0 - foam);

    float glint = smoothstep(1.55, 2.0, slope.x * 0.5 + slope.y);
    p.colour = mix(p.colour, sqrt(uKey), 0.45 * glint);
}
