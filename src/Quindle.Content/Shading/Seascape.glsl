// So many metres from the middle towards the eye, the sea has a crest for an eye that is too low to see over it.
const float CREST = 12.0;

vec3 crest()
{
    return uModel[3].xyz + normalize(vec3(uEye.x - uModel[3].x, 0.0, uEye.z - uModel[3].z)) * CREST * length(uModel[1].xyz);
}

#define SHAPE
void shape(inout Corner c)
{
    // However far the diorama is zoomed, the sky stays just within sight.
    if (_IsSky > 0.5)
        c.position = uEye + normalize(c.position - uEye) * 5200.0;

    // Before the crest the water falls away under the eye, which thus never dips into it.
    vec3 top = crest(), toEye = uEye - top;
    float nearer = dot(c.position.xz - top.xz, toEye.xz) / dot(toEye.xz, toEye.xz);
    if (_IsSky < 0.5 && nearer > 0.0 && dot(toEye.xz, top.xz - uModel[3].xz) > 0.0)
        c.position.y = min(c.position.y, top.y + nearer * (toEye.y - 0.16 * length(toEye.xz)));
}

// Places are measured in windows: across the picture, and up from the horizon.
const float WINDOW = 0.28;

vec3 byTime(vec3 day, vec3 night)
{
    return mix(day, night, _TransitionSlider);
}

// How far the eye has gone round from the middle of the window, from -1 to 1.
float sideways()
{
    return dot(uEye, _Right.xyz) / 90.0;
}

// The sun sinks, and the moon comes up in its place.
vec2 luminary()
{
    float night = _TransitionSlider;
    return vec2(_SunAt - 0.12 * sideways(), night < 0.5 ? 0.05 - 0.4 * night : 0.8 * night - 0.5);
}

vec3 air(vec2 at)
{
    float dusk = 4.0 * _TransitionSlider * (1.0 - _TransitionSlider);
    vec3 low = mix(byTime(_Low.rgb, vec3(0.36, 0.37, 0.62)), vec3(1.0, 0.42, 0.3), 0.7 * dusk);
    vec3 middle = mix(byTime(_Middle.rgb, vec3(0.17, 0.21, 0.45)), vec3(0.6, 0.26, 0.48), 0.6 * dusk);
    vec3 high = byTime(_High.rgb, vec3(0.07, 0.10, 0.27));
    return mix(mix(low, middle, smoothstep(-0.03, 0.24, at.y)), high, smoothstep(0.16, 0.85, at.y));
}

vec3 deep(vec2 at)
{
    vec3 far = byTime(_Far.rgb, vec3(0.13, 0.23, 0.46)), near = byTime(_Near.rgb, vec3(0.06, 0.14, 0.32));
    vec3 water = mix(far, near, smoothstep(0.1, 0.6, -at.y));
    return mix(water, air(vec2(at.x, 0.12)), 0.62 * exp(min(at.y, 0.0) * 13.0));
}

void sky(inout Pixel p, vec2 at)
{
    float night = smoothstep(0.4, 0.9, _TransitionSlider);
    float away = distance(at, luminary());
    vec3 light = mix(vec3(1.0, 0.95, 0.76), vec3(0.96, 0.96, 0.9), night);
    p.colour = mix(air(at), light, _HasSun * (0.8 - 0.45 * night) * exp(-away * 7.0));

    vec2 far = at - vec2(0.45 * sideways(), 0.0);
    vec2 cell = floor(far * 26.0);
    float luck = hash(cell), size = hash(cell + 31.0);
    float fromStar = length(far * 26.0 - cell - 0.2 - 0.6 * vec2(hash(cell + 7.0), hash(cell + 19.0)));
    float star = step(luck, 0.5) * smoothstep(0.07 + 0.11 * size * size, 0.02, fromStar) * (0.8 + 0.3 * sin(uTime * (1.0 + 2.0 * size) + 90.0 * luck));
    p.colour = mix(p.colour, vec3(1.0, 0.97, 0.88), min(star, 1.0) * max(night, _IsStarry) * smoothstep(0.02, 0.2, at.y));

    float disc = _HasSun * line(away, mix(0.062, 0.045, night));
    p.colour = mix(p.colour, light * (1.0 - 0.14 * night * smoothstep(0.3, 0.9, noise(mat2(40.0, 28.0, -28.0, 40.0) * (at - luminary()) + 9.0))), disc);

    vec2 drift = vec2(far.x * 2.3 + uTime * 0.012, at.y * 19.0);
    float vapour = 0.7 * noise(drift + 4.0) + 0.3 * noise(drift * vec2(4.0, 2.3));
    float cloud = smoothstep(0.6, 0.72, vapour - 0.12 * min(abs(at.y - 0.3), 0.5));
    vec3 lit = byTime(_Cloud.rgb, vec3(0.36, 0.40, 0.64)), shaded = byTime(_HighCloud.rgb, vec3(0.2, 0.24, 0.47));
    p.colour = mix(p.colour, mix(lit, shaded, smoothstep(0.1, 0.65, at.y)), 0.85 * cloud * (1.0 - 0.8 * disc * night));
    float under = line(at.y, 0.0);
    p.colour = mix(p.colour, deep(at), under);
    p.bloom = 0.5 * disc * (1.0 - cloud) * (1.0 - under);
}

void sea(inout Pixel p, vec2 at)
{
    vec2 place = p.local.xz;
    float shore = 8.0 * p.colour.r - 1.0;
    float swell = noise(place * vec2(0.2, 0.42) + uTime * vec2(0.05, 0.16));
    float chop = noise(place * vec2(0.75, 1.7) + 2.0 * swell - uTime * vec2(0.12, 0.3));

    p.colour = mix(byTime(_Shoal.rgb, vec3(0.17, 0.42, 0.58)), deep(at), smoothstep(0.0, 6.0, shore + 2.0 * swell - 1.0));
    p.colour *= 0.93 + 0.12 * swell;
    p.colour = mix(p.colour, air(vec2(at.x, 0.05)), 0.3 * smoothstep(0.69, 0.73, 0.6 * chop + 0.4 * swell));

    float path = _HasSun * exp(-abs(at.x - luminary().x) / (0.07 - 0.2 * min(at.y, 0.0)) + 2.2 * at.y) * smoothstep(-0.08, 0.03, luminary().y);
    float glitter = smoothstep(0.0, 0.08, chop + 0.75 * path - 1.0);
    vec3 light = byTime(vec3(1.0, 0.9, 0.66), vec3(0.75, 0.82, 0.95));
    p.colour = mix(p.colour, light, 0.3 * path + 0.7 * glitter);

    // Rings of surf run in and break up, and a collar of foam breathes round the rocks.
    float surf = abs(fract(shore * 0.55 + 0.5 * swell + uTime * 0.11) - 0.5);
    float foam = max(line(shore, 0.3 + 0.55 * chop + 0.15 * sin(uTime * 0.9)), 0.8 * line(surf + 0.055 * shore + 0.2 * chop, 0.29));
    p.colour = mix(p.colour, byTime(_Foam.rgb, vec3(0.58, 0.72, 0.9)), foam);
    p.bloom = 0.25 * glitter;
}

#define PAINT
void paint(inout Pixel p)
{
    vec3 down = (uModel * vec4(0.0, -_Globe, 0.0, 1.0)).xyz - uEye;
    float horizon = asin(min(_Globe * length(uModel[1].xyz) / length(down), 1.0));
    vec3 toCrest = normalize(crest() - uEye);
    if (toCrest.y > CREST / _Globe)
        horizon = acos(dot(toCrest, normalize(down)));
    vec2 at = vec2(dot(-p.toEye, uEyeRight), acos(dot(-p.toEye, normalize(down))) - horizon) / WINDOW;

    if (_IsSky < 0.5)
        sea(p, at);
    else
        sky(p, at);

    // By day the water takes a little light, and so the island's shadow.
    p.glow = _IsSky > 0.5 ? 1.0 : mix(0.65, 1.0, max(_TransitionSlider, smoothstep(-0.15, 0.0, at.y)));
    p.gloss = p.occlusion = p.fog = 0.0;
}
