#define PAINT
// The rail's image in the river: darker and bluer than the rail, wavering in the ripples that run across the current, and along the
// deck, away from the edge, torn by them into short lengths and fading out. From the edge on, where the image of the hanging span has to
// run into the frame's upper bar as plainly as the rail itself does, it is whole and as dark as a girder's shadowed underside, so that
// it stands out against the pale water and its glow, when the view holds on it, shines blue from the dark. Bright streaks of the sky on
// the ripples' crests cross it from a little way off the edge, so that it reads as lying under the water's skin. On the running river
// (_Running 1) there is no image at all, and it comes through as the river calms.
void paint(inout Pixel p)
{
    p.neutral = 0.88;
    p.fog = 0.1;
    float back = -p.local.x;
    float away = smoothstep(0.8, 5.0, back);
    float off = smoothstep(0.35, 1.6, back);
    float near = 1.0 - smoothstep(-0.5, 1.5, back);
    float swell = noise(vec2(p.local.x * 1.3 - uTime * 0.45, uTime * 0.2));
    float ripple = noise(vec2(p.local.x * 5.0 + 2.0 * swell, uTime * 0.9));
    float crest = smoothstep(0.62, 0.8, noise(vec2(p.local.x * 14.0 + 3.0 * swell, uTime * 1.3)));
    p.colour = mix(p.colour, vec3(0.30, 0.40, 0.48), 0.15 + 0.2 * off + 0.4 * away) * (0.9 + 0.16 * ripple);
    p.colour = mix(p.colour, vec3(0.08, 0.11, 0.15), 0.7 * near);
    p.colour = mix(p.colour, vec3(0.66, 0.73, 0.78), 0.55 * crest * off);
    p.gloss *= 0.4;
    bool torn = ripple < 0.4 * away;
    bool faded = fract(dot(floor(p.screen), vec2(0.7549, 0.5698))) < 0.45 * away;
    bool churned = fract(dot(floor(p.screen), vec2(0.5698, 0.7549))) < _Running;
    p.isCut = torn || faded || churned;
}
