#ifndef VERTEX
in vec3 vInShadowMap;

uniform sampler2DShadow uShadowMap;
uniform vec4 uLampPlaces[MAX_LAMPS]; // position, 1 / range squared
uniform vec4 uLampColours[MAX_LAMPS];

// 1 in the key light, 0 in its shadow.
float unshadowed()
{
    float depth = min(vInShadowMap.z, 0.999), lit = 0.0;
    for (int tap = 0; tap < SHADOW_TAPS; tap++)
        lit += texture(uShadowMap, vec3(vInShadowMap.xy + SHADOW_PATTERN[tap] / SHADOW_SIZE, depth));

    vec2 fromMiddle = abs(vInShadowMap.xy - 0.5);
    return mix(1.0, lit / float(SHADOW_TAPS), clamp((0.5 - max(fromMiddle.x, fromMiddle.y)) * 25.0, 0.0, 1.0));
}

vec3 lamp(Pixel p, vec4 place, vec4 colour)
{
    vec3 toLamp = place.xyz - p.position;
    float squared = dot(toLamp, toLamp) + 1e-4;
    float reach = max(1.0 - squared * place.w, 0.0);
    return colour.rgb * (reach * reach * reach * max(0.75 * dot(p.normal, toLamp) * inversesqrt(squared) + 0.25, 0.0));
}

// Lamps that are not there are black. The draw says how many to take: none where no lamp reaches, one where the layer has one.
uniform int uLamps = MAX_LAMPS;

vec3 lamplight(Pixel p)
{
    vec3 sum = vec3(0.0);
#ifdef LAMPS
    for (int i = 0; i < uLamps; i++)
        sum += lamp(p, uLampPlaces[i], uLampColours[i]);
#endif
    return sum;
}

// Leaves the middle tones alone and rolls the bright ones off instead of cutting them.
vec3 toned(vec3 light)
{
    vec3 over = max(light - 0.6, 0.0);
    return sqrt(light - over + over / (1.0 + 2.3 * over));
}

vec3 lit(Pixel p)
{
    float towardsKey = dot(p.normal, uToKey);
    float shadow = unshadowed() * clamp(towardsKey * 6.0 + 0.4, 0.0, 1.0);
    float open = 1.0 - p.occlusion;
    float facing = max(dot(p.normal, p.toEye), 0.0);

    // The fill leans towards the eye and the key, so that the sides of a thing differ even in shadow.
    vec3 fill = mix(uGround, uSky, 0.55 + 0.45 * p.normal.y) * (0.72 + 0.2 * facing + 0.12 * towardsKey);
    float key = max(0.85 * towardsKey + 0.15, 0.0) * shadow * (0.6 + 0.4 * open);
    vec3 light = fill * open + uKey * key;

#ifdef PAINT
    float plain = dot(p.normal, 0.72 * uEyeUp - 0.38 * uEyeRight + 0.58 * p.toEye);
    light = mix(light, vec3(1.0, 0.97, 0.93) * (0.56 + 0.48 * max(plain, -0.45)) * (0.88 + 0.12 * shadow) * (0.4 + 0.6 * open), p.neutral);
#endif
    // A join's half, fully neutral, takes no lamp's light: a lantern on one side only would part the halves' colours.
    light = (light + lamplight(p) * (0.5 + 0.5 * open) * (1.0 - smoothstep(0.0, 0.88, p.neutral))) * p.colour * p.colour;

#if defined(GLINTS) || defined(PAINT)
    float aligned = max(dot(p.normal, normalize(uToKey + p.toEye)), 0.0);
    float glint = aligned / (24.0 - 23.0 * aligned);
    float grazing = (1.0 - facing) * (1.0 - facing);
    light += p.gloss * (1.0 - 0.7 * p.neutral) * (uKey * (0.7 * glint * glint * shadow) + uSky * (0.45 * grazing * grazing * open));
#endif
    return toned(light);
}
#endif
