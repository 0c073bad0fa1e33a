#define UNLIT
#define PAINT
void paint(inout Pixel p)
{
    // A well of dusk sky that winds into the clock's middle: the turns of the view wind it on, the stars ride the swirl.
    vec2 fromMiddle = p.uv - 0.5;
    float radius = length(fromMiddle) * 2.0;
    float angle = atan(fromMiddle.y, fromMiddle.x);
    float swirl = angle + 6.0 * (1.0 - radius) + 6.2832 * _TwirlOffset;
    float arms = 0.5 + 0.5 * sin(3.0 * swirl + 2.0 * radius);
    float cloud = noise(vec2(cos(swirl), sin(swirl)) * 2.5 + radius * 3.0);
    vec3 deep = vec3(0.06, 0.07, 0.20), dusk = vec3(0.42, 0.24, 0.46), ember = vec3(0.98, 0.66, 0.38);
    vec3 sky = mix(deep, dusk, smoothstep(0.2, 0.9, arms * cloud + 0.25 * radius));
    sky = mix(sky, ember, smoothstep(0.75, 1.0, arms) * smoothstep(0.35, 0.95, radius) * 0.5);
    vec2 cell = vec2(swirl * 4.0, radius * 14.0);
    float star = step(0.93, hash(floor(cell))) * (1.0 - smoothstep(0.06, 0.16, length(fract(cell) - 0.5)));
    // The eye of the swirl glows warm, the rim darkens where the dial's enamel overhangs it.
    float eye = 1.0 - smoothstep(0.0, 0.28, radius);
    p.colour = mix(sky, vec3(1.0, 0.86, 0.62), eye * 0.8) * (1.0 - 0.55 * smoothstep(0.8, 1.0, radius)) + star * vec3(1.0, 0.95, 0.85);
    p.glow = 1.0 + eye + star;
}
