#ifndef VERTEX
uniform sampler2D uBloom;
uniform float uBloomStrength, uVignette, uTube, uAberration, uDanger, uEyesClosed, uSaturation;

vec3 at(vec2 uv) { return texture(uPicture, uv).rgb; }

float brightness(vec3 colour) { return dot(colour, vec3(0.35, 0.5, 0.15)); }

// Finds the way an edge runs through the pixel, and blurs along it.
vec3 smoothed(vec2 uv)
{
#if SMOOTHING == 0
    return at(uv);
#else
    float a = brightness(at(uv + vec2(-0.5, -0.5) * uTexel)), b = brightness(at(uv + vec2(0.5, -0.5) * uTexel));
    float c = brightness(at(uv + vec2(-0.5, 0.5) * uTexel)), d = brightness(at(uv + vec2(0.5, 0.5) * uTexel));
    vec2 way = vec2(a + b - c - d, b + d - a - c);
    float contrast = max(abs(way.x), abs(way.y));
    way /= min(abs(way.x), abs(way.y)) + 0.12 * contrast + 0.012;
    way *= min(1.0, 3.0 / (max(abs(way.x), abs(way.y)) + 1e-4)) * uTexel;
#if SMOOTHING == 1
    return (at(uv + 0.3 * way) + at(uv - 0.3 * way)) / 2.0;
#else
    vec3 near = (at(uv + 0.22 * way) + at(uv - 0.22 * way)) / 2.0;
    vec3 wide = (near + (at(uv + 0.7 * way) + at(uv - 0.7 * way)) / 2.0) / 2.0;
    float reached = brightness(wide);
    return reached < min(min(a, b), min(c, d)) || reached > max(max(a, b), max(c, d)) ? near : wide;
#endif
#endif
}

void main()
{
    vec2 fromMiddle = vUv - 0.5;
    float outward = 2.0 * dot(fromMiddle, fromMiddle);
    vec2 uv = vUv + fromMiddle * uTube * 0.22 * (outward - 1.0);
    vec3 colour = smoothed(uv);
#ifdef ABERRATION
    vec2 split = fromMiddle * outward * uAberration * 0.02;
    colour.rb = mix(colour.rb, vec2(at(uv - split).r, at(uv + split).b), min(8.0 * outward * uAberration, 1.0));
#endif
#ifdef BLOOM
    colour += texture(uBloom, uv).rgb * (2.6 * uBloomStrength) * (1.0 - 0.9 * colour);
#endif
    colour = mix(colour, vec3(0.55, 0.04, 0.03) + colour * vec3(0.4, 0.1, 0.1), min(uDanger * (0.1 + 1.3 * outward), 1.0));
    colour = max(mix(vec3(dot(colour, vec3(0.2126, 0.7152, 0.0722))), colour, 1.0 + uSaturation / 100.0), 0.0);
    colour *= 1.0 - min(1.15 * uVignette * smoothstep(0.05, 1.1, outward), 1.0);

    float opening = (1.0 - uEyesClosed) * (1.1 - 0.9 * fromMiddle.x * fromMiddle.x);
    colour *= smoothstep(0.0, 0.25, opening - abs(fromMiddle.y));
    result = vec4(colour + (fract(dot(gl_FragCoord.xy, vec2(0.5698403, 0.7548777))) - 0.5) / 300.0, 1.0);
}
#endif
