#define PAINT
void paint(inout Pixel p)
{
    // A page of cream card with four mounts; each photo that has been found fades into its own, and an empty mount keeps its corners.
    vec2 slot = floor(p.uv * 2.0);
    vec2 inSlot = fract(p.uv * 2.0);
    int index = int(slot.x + 2.0 * (1.0 - slot.y));
    float shown = index == 0 ? _SubPhotoIsActive1 : index == 1 ? _SubPhotoIsActive2 : index == 2 ? _SubPhotoIsActive3 : _SubPhotoIsActive4;
    float upright = index == 0 ? _Upright.x : index == 1 ? _Upright.y : index == 2 ? _Upright.z : _Upright.w;
    vec2 box = mix(vec2(0.76, 0.68), vec2(0.43, 0.68), upright);
    vec2 inPrint = (inSlot - vec2(0.5 - 0.5 * box.x, 0.16)) / box;
    float inside = step(0.0, inPrint.x) * step(inPrint.x, 1.0) * step(0.0, inPrint.y) * step(inPrint.y, 1.0);
    vec3 picture = index == 0 ? texture(_Photo1, inPrint).rgb : index == 1 ? texture(_Photo2, inPrint).rgb
        : index == 2 ? texture(_Photo3, inPrint).rgb : texture(_Photo4, inPrint).rgb;
    vec3 card = vec3(0.84, 0.78, 0.66) * (0.94 + 0.06 * noise(p.uv * 60.0));
    vec3 mount = vec3(0.62, 0.56, 0.46);
    vec3 colour = mix(card, mix(mount, picture, shown), inside);
    // The black paper corners that hold a print, over its corners.
    vec2 toCorner = min(inPrint, 1.0 - inPrint) * box;
    float corner = step(-0.03, toCorner.x) * step(-0.03, toCorner.y) * step(toCorner.x + toCorner.y, 0.05);
    p.colour *= mix(colour, vec3(0.16, 0.13, 0.12), corner);
    p.gloss = mix(0.1, 0.5, inside * shown);
}
