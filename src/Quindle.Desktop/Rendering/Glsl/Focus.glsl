// Depth of field: each pixel gathers a disc of its neighbours, as wide as it lies out of focus.
#ifndef VERTEX
uniform sampler2D uDepth;
uniform float uNear, uFar, uFocus, uAperture, uLargest;

float distanceAt(vec2 uv)
{
    float ndc = texture(uDepth, uv).r * 2.0 - 1.0;
    return 2.0 * uNear * uFar / (uFar + uNear - ndc * (uFar - uNear));
}

float blurAt(vec2 uv)
{
    float away = distanceAt(uv);
    return clamp(uAperture * abs(away - uFocus) / max(away, 1e-3), 0.0, 1.0);
}

void main()
{
    const int Taps = 24;
    float own = blurAt(vUv);
    vec3 sum = texture(uPicture, vUv).rgb;
    float weight = 1.0;
    for (int i = 0; i < Taps; i++)
    {
        float reach = sqrt((float(i) + 0.5) / float(Taps));
        float turn = float(i) * 2.39996;
        vec2 uv = vUv + vec2(cos(turn), sin(turn)) * reach * own * uLargest * uTexel;
        // A sharp neighbour does not spill onto a blurred pixel behind it, nor a blurred one onto a sharp one beyond its reach.
        float taken = smoothstep(0.0, 0.25, min(own, blurAt(uv)) - reach * own * 0.5 + 0.1);
        sum += texture(uPicture, uv).rgb * taken;
        weight += taken;
    }
    result = vec4(sum / weight, 1.0);
}
#endif
