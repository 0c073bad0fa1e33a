// All that lies under the lake: nets of sunlight wander over it, and it fades into green water with its distance from the pram.
#define PAINT
void paint(inout Pixel p)
{
    vec2 place = p.local.xz + 0.3 * p.local.y;
    float one = noise(place * 1.2 + uTime * vec2(0.22, 0.1)), other = noise(place.yx * 1.5 + 5.0 - uTime * vec2(0.13, 0.2));
    float net = smoothstep(0.13, 0.0, abs(one - other));
    p.colour = p.colour * vec3(0.7, 0.87, 0.97) + vec3(0.1, 0.13, 0.11) * net * abs(p.normal.y);

    // The soft shade in which the pram comes to rest.
    p.colour *= mix(0.36, 1.0, smoothstep(0.6, 1.25, length(p.local.xyz / vec3(2.6, 1.2, 1.8))));

    vec3 water = mix(vec3(0.05, 0.22, 0.3), vec3(0.3, 0.66, 0.64), smoothstep(-0.48, 0.08, -p.toEye.y));
    float across = dot(p.toEye, uEyeRight) + 0.3 * p.toEye.y;
    float shafts = noise(vec2(34.0 * across, 0.25 * uTime)) * smoothstep(-0.36, -0.05, -p.toEye.y);
    float murk = max(0.12 + 0.88 * smoothstep(1.5, 17.0, length(p.local.xz)), 0.6 * smoothstep(6.0, 14.0, p.local.y));
    p.colour = mix(p.colour, water + vec3(0.16, 0.2, 0.14) * shafts * shafts, murk);
    p.glow = max(p.glow, mix(0.3, 1.0, murk));
    p.occlusion *= 1.0 - murk;
    p.gloss = p.fog = 0.0;
}
