#define PAINT
void paint(inout Pixel p)
{
    // The back of a print is bare paper; its front faces the node's -Z.
    bool isBack = dot(p.normal, uModel[2].xyz) > 0.0;
    vec3 picture = isBack ? vec3(0.88, 0.86, 0.80) : texture(_MainTex, p.uv).rgb;
    vec3 bleached = mix(vec3(dot(picture, vec3(0.3, 0.5, 0.2))), vec3(0.8), 0.5);
    vec3 emptyMount = vec3(0.44, 0.40, 0.36);
    p.colour *= mix(emptyMount, mix(picture, bleached, _IsFade), min(4.0 * _Visibility, 1.0));
    p.glow = max(p.glow, _Glow * _Visibility);

    // A print waiting to be taken catches the light now and then, as glossy paper does and a drawing does not.
    // The band crosses corner to corner in half a second and comes back every four. Where the print lies shifts its turn,
    // but the whole print takes the same turn, or a large one would show several bands running every way.
    float turn = fract(uTime / 4.0 + 0.31 * dot(uModel[3].xyz, vec3(1.0, 0.7, 1.3)));
    float across = 0.5 * (p.uv.x + p.uv.y) - (turn * 8.0 - 0.5);
    float band = isBack ? 0.0 : _Sheen * _Visibility * (1.0 - smoothstep(0.0, 0.12, abs(across)));
    p.colour = mix(p.colour, vec3(1.0, 0.98, 0.92), 0.55 * band);
    p.glow = max(p.glow, band);
}
