#define PAINT
// Shallow water at rest on its own node, level with its local XZ, its uv.y 1 at the shore. Its glossy vertices are the water: seen from
// above, their colour and alpha are the body through which the ground shows; seen low, they mirror the sky and what stands beyond.
// The rest is wet ground, darkening what lies under it as far as its alpha says.
void paint(inout Pixel p)
{
    if (p.gloss < 0.5)
        return;
    vec2 place = p.local.xz;
    float span = _Ripples.x;

    // A slow wobble, and now and then a drop whose ring spreads and fades: still water is never quite still.
    vec2 tilt = 0.05 * (vec2(noise(place * (4.0 / span) + uTime * vec2(0.13, 0.08)), noise(place.yx * (4.0 / span) - uTime * vec2(0.07, 0.11))) - 0.5);
    for (int i = 0; i < 2; i++)
    {
        float phase = uTime / 3.3 + 0.5 * float(i), drop = floor(phase), age = fract(phase);
        vec2 at = (vec2(hash(vec2(drop, 3.0 + float(i))), hash(vec2(11.0 + float(i), drop))) - 0.5) * 0.6 * span * _Ripples.zw;
        vec2 off = place - at;
        float from = length(off) - span * (0.03 + 0.3 * age);
        float ring = sin(from * 60.0 / span) * exp(-pow(from * 14.0 / span, 2.0)) * smoothstep(0.0, 0.15, age) * (1.0 - age) * (1.0 - age);
        tilt += 0.14 * ring * off / max(length(off), 1e-4);
    }
    // Seen low, the same ripple swings the mirror much further: keep it as gentle there as from above.
    tilt *= 0.35 + 0.65 * max(dot(p.normal, p.toEye), 0.0);
    vec3 normal = normalize(p.normal + vec3(tilt.x, 0.0, tilt.y));

    // The mirror: sky overhead, paler towards the horizon, and below a ragged skyline, as high as _Beyond.a says, what stands beyond,
    // with a streak of glare just above it.
    vec3 mirrored = reflect(-p.toEye, normal);
    float rise = mirrored.y + 0.03 * (noise(place * (9.0 / span)) - 0.5);
    float across = 7.0 * atan(mirrored.x, mirrored.z);
    float skyline = _Beyond.a * (1.0 + 0.25 * (noise(vec2(across, 0.5)) - 0.5));
    vec3 beyond = _Beyond.rgb * (0.8 + 0.4 * noise(vec2(2.3 * across, 4.0 * rise)));
    vec3 sky = mix(_Horizon.rgb, _Zenith.rgb, smoothstep(skyline, 0.8, rise));
    // The glare and the bright shore take the light's own hue: under pale skies nearly white, in a cave the lantern's amber.
    vec3 glare = _Horizon.rgb + 0.35 * (1.0 - _Horizon.rgb);
    sky = mix(sky, glare, 0.35 * exp(-pow((rise - skyline - 0.06) / 0.04, 2.0)));
    sky = 0.85 * mix(sky, beyond, 1.0 - smoothstep(skyline - 0.02, skyline + 0.02, rise));

    // One thing that stands by the water, a capsule from _NearFrom to _NearTo as thick as _NearFrom.w, stands upside down in it.
    float near = 0.0;
    if (_NearFrom.w > 0.0)
    {
        vec3 ray = normalize(transpose(mat3(uModel)) * mirrored), along = _NearTo.xyz - _NearFrom.xyz, start = p.local - _NearFrom.xyz;
        float b = dot(ray, along), e = dot(along, along) + 1e-6, c = dot(ray, start), f = dot(along, start);
        float s = max((b * f - c * e) / max(e - b * b, 1e-6), 0.0);
        float t = clamp((b * s + f) / e, 0.0, 1.0);
        vec3 nearest = _NearFrom.xyz + along * t;
        float miss = length(p.local + ray * max(dot(ray, nearest - p.local), 0.0) - nearest);
        near = 1.0 - smoothstep(0.75, 1.0, miss / _NearFrom.w);
    }

    // The far shore, away from the eye, lies mirrored along it, and its edge catches the light as a thin bright line.
    vec3 outwards = mat3(uModel) * vec3(place.x, 0.0, place.y);
    float far = smoothstep(-0.1, 0.6, -dot(normalize(outwards.xz + 1e-5), normalize(p.toEye.xz + 1e-5)));
    float shore = p.uv.y + 0.04 * (noise(place * (12.0 / span)) - 0.5);
    float band = far * smoothstep(0.72, 0.88, shore);
    float rim = far * smoothstep(0.88, 0.93, shore) * (1.0 - smoothstep(0.96, 0.99, shore));

    float facing = max(dot(normal, p.toEye), 0.0);
    float mirror = 0.25 + 0.7 * pow(1.0 - facing, 2.0);

    // The edge catches the light only seen low; from above a bright line round it reads as the edge of a sticker.
    rim *= 1.0 - smoothstep(0.35, 0.75, facing);
    p.colour = mix(mix(mix(p.colour, sky, mirror), _Beyond.rgb * 0.7, 0.6 * band), _NearColour.rgb, near * max(mirror, 0.6));
    p.colour = mix(p.colour, glare, 0.85 * rim);
    p.alpha = mix(mix(p.alpha, 1.0, max(max(mirror, 0.6 * band), 0.6 * near)), 1.0, rim);
    p.glow = max(max(mirror, band), rim);
    p.normal = normal;
}
