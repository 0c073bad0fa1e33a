#ifndef VERTEX
in vec4 vColour, vPositionGloss, vNormalOcclusion;
in vec3 vUvGlow, vLocal;

uniform vec3 uFogFrom, uFogSlope; // by distance, by greatest distance and by height
uniform vec4 uFogNear;            // colour, strength
uniform vec3 uFogFar;
uniform float uDrains;

out vec4 result;

// In hint mode all goes a dim grey but what can be touched.
void hint(inout Pixel p)
{
    float grey = dot(p.colour, vec3(0.3, 0.55, 0.15));

    // With the advanced hint on, what the story has not come to yet steps back behind what is due.
    float early = _AdvancedHintModeSlider * (1.0 - _AdvancedHighlightModeSlider);
    float marked = max(_HighlightModeSlider * _HintModeSlider * (1.0 - 0.7 * early), 0.55 * _AdvancedHighlightModeSlider * _AdvancedHintModeSlider);
    vec3 mark = sqrt(_HighlightColor.rgb / max(_HighlightColor.r, 1.0));
    p.colour = mix(p.colour, vec3(0.04, 0.045, 0.055) + 0.5 * grey, 0.92 * uDrains * _HintModeSlider);
    p.colour = mix(p.colour, mark * (0.68 + 0.45 * grey), 0.92 * marked);
    p.bloom = max(p.bloom * (1.0 - _HintModeSlider), 0.6 * marked);
}

void blink(inout Pixel p)
{
    vec3 light = min(_Emission.rgb, 1.0);
    p.colour += 0.8 * light * max(1.0 - p.colour, 0.0);
    p.bloom = max(p.bloom, 0.6 * light.g);
}

void befog(inout Pixel p, float away)
{
    vec3 ramps = clamp((vec3(away, away, p.position.y) - uFogFrom) * uFogSlope, 0.0, 1.0);
    float depth = ramps.x * (2.0 - ramps.x);
    float amount = uFogNear.a * depth * (1.0 - ramps.y) * (1.0 - smoothstep(0.0, 1.0, ramps.z)) * p.fog;
#ifdef ADDITIVE
    p.colour *= 1.0 - 0.6 * amount;
#else
    p.colour = mix(p.colour, mix(uFogNear.rgb, uFogFar, ramps.x), amount * (1.0 - 0.6 * p.bloom));
#endif
}

void main()
{
    vec3 toEye = uEye - vPositionGloss.xyz;
    float nearness = inversesqrt(dot(toEye, toEye));
    vec3 normal = vNormalOcclusion.xyz * inversesqrt(dot(vNormalOcclusion.xyz, vNormalOcclusion.xyz) + 1e-20);
#ifdef TWO_SIDED
    normal = gl_FrontFacing ? normal : -normal;
#endif
    Pixel p = Pixel(
        vPositionGloss.xyz, normal, vLocal, toEye * nearness, vUvGlow.xy, gl_FragCoord.xy,
        vColour.rgb, vColour.a, vNormalOcclusion.w, vPositionGloss.w, vUvGlow.z, 0.0, 1.0, 0.0, false);
#ifdef PAINT
    paint(p);
#endif
    if (p.isCut)
        discard;

#ifndef CASTING
#ifndef PLAIN
    p.bloom = max(p.bloom, clamp(p.glow - 1.0, 0.0, 1.0));
#ifndef UNLIT
    p.colour = mix(lit(p), p.colour, min(p.glow, 1.0));
#endif
#ifdef FOG
    if (uFogs)
        befog(p, length(toEye));
#endif
#ifdef MARKS
    if (uMarks)
    {
        hint(p);
        blink(p);
    }
#endif
    p.colour += (fract(dot(p.screen, vec2(0.7548777, 0.5698403))) - 0.5) / 255.0;
#endif

    // Blending leaves the picture's alpha alone, so it is free to say what blooms: 1 nothing, 0 most.
#if defined(ADDITIVE)
    result = vec4(p.colour * p.alpha, 0.0);
#elif defined(ALPHA)
    result = vec4(p.colour, 1.0) * clamp(p.alpha, 0.0, 1.0);
#else
    result = vec4(p.colour, 1.0 - p.bloom);
#endif
#endif
}
#endif
