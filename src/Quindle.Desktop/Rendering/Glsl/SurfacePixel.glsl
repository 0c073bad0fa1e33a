#ifndef VERTEX
in vec4 vColour, vPositionGloss, vNormalOcclusion;
in vec3 vUvGlow, vLocal;

uniform vec3 uFogFrom, uFogSlope; // by distance, by greatest distance and by height
uniform vec4 uFogNear;            // colour, strength
uniform vec3 uFogFar;

// Hint mode's greying and marking, and blinking, as the draw has worked them out: see MarkMap.cs.
uniform mat4 uMarkColour = mat4(1.0);
uniform vec3 uBlink = vec3(0.0);
uniform vec2 uMarkBloom = vec2(1.0, 0.0); // what the bloom keeps, and its floor

out vec4 result;

void befog(inout Pixel p, float away)
{
    vec3 ramps = clamp((vec3(away, away, p.position.y) - uFogFrom) * uFogSlope, 0.0, 1.0);
    float depth = ramps.x * (2.0 - ramps.x);
    float amount = uFogNear.a * depth * (1.0 - ramps.y) * (1.0 - smoothstep(0.0, 1.0, ramps.z)) * p.fog;
    if (uBlend == ADDS)
        p.colour *= 1.0 - 0.6 * amount;
    else
        p.colour = mix(p.colour, mix(uFogNear.rgb, uFogFar, ramps.x), amount * (1.0 - 0.6 * p.bloom));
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

    if (uCasting)
        return;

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
    p.colour = (uMarkColour * vec4(p.colour, 1.0)).rgb;
    p.colour += uBlink * max(1.0 - p.colour, 0.0);
    p.bloom = max(p.bloom * uMarkBloom.x, uMarkBloom.y);
#endif
    p.colour += (fract(dot(p.screen, vec2(0.7548777, 0.5698403))) - 0.5) / 255.0;
#endif

    // Blending leaves the picture's alpha alone, so it is free to say what blooms: 1 nothing, 0 most.
    if (uBlend == ADDS)
        result = vec4(p.colour * p.alpha, 0.0);
    else if (uBlend == BLENDS)
        result = vec4(p.colour, 1.0) * clamp(p.alpha, 0.0, 1.0);
    else
        result = vec4(p.colour, 1.0 - p.bloom);
}
#endif
