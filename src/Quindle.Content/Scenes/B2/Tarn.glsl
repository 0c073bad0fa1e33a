// Still water that mirrors the sky and, where a glance off it would strike the shore, the autumn wood. The mesh is centred on the lake.
#define PAINT
void paint(inout Pixel p)
{
    vec2 place = p.local.xz;
    vec3 toEye = normalize(p.toEye * mat3(uModel));
    vec2 away = -normalize(toEye.xz);
    float slope = toEye.y / length(toEye.xz);

    vec2 drift = vec2(dot(place, vec2(0.64, 0.77)), dot(place, vec2(-0.77, 0.64)));
    float swell = noise(drift * vec2(0.2, 0.55) + uTime * vec2(0.04, 0.14)) - 0.5;
    float ripple = noise(drift * vec2(0.55, 1.7) + 1.5 * swell - uTime * vec2(0.1, 0.3)) - 0.5;

    float past = dot(place, away);
    float toShore = sqrt(max(past * past - dot(place, place) + _Shore * _Shore, 0.0)) - past;
    vec2 struck = place + away * toShore + (swell + 0.9 * ripple) * vec2(away.y, -away.x) * 1.6;
    float height = toShore * slope + 0.9 * ripple;

    float kind = noise(struck * 0.62);
    vec3 leaves = mix(vec3(0.66, 0.36, 0.18), vec3(0.8, 0.58, 0.22), smoothstep(0.62, 0.72, kind));
    vec3 wood = mix(vec3(0.1, 0.28, 0.29), leaves, smoothstep(0.5, 0.6, kind) * smoothstep(0.2, 1.4, height));
    vec3 open = mix(vec3(0.46, 0.66, 0.72), vec3(0.17, 0.41, 0.48), smoothstep(2.0, 15.0, height + 2.0 * swell));
    float treeLine = 2.2 + 2.8 * noise(struck * 0.6 + 7.0);
    p.colour = mix(open, wood, 0.72 * smoothstep(treeLine + 0.3, treeLine - 0.6, height));
    p.colour = mix(p.colour, vec3(0.9, 0.93, 0.88), 0.3 * smoothstep(0.42, 0.48, 0.6 * swell + ripple));
    p.glow = 0.55;
    p.gloss = 0.0;
    p.fog = 0.35;
}
