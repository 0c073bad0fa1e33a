#ifndef VERTEX
vec3 shine(vec2 offset)
{
    vec4 seen = texture(uPicture, vUv + offset * uTexel);
    return seen.rgb * (1.0 - seen.a + 0.08 * smoothstep(0.85, 1.0, seen.g));
}

void main()
{
    result = vec4((shine(vec2(-1.6, -0.6)) + shine(vec2(0.6, -1.6)) + shine(vec2(1.6, 0.6)) + shine(vec2(-0.6, 1.6))) / 4.0, 1.0);
}
#endif
