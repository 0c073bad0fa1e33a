#ifdef VERTEX
out vec2 uv;

void main()
{
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
#else
in vec2 uv;
uniform sampler2D picture;
uniform vec2 reach;
out vec4 result;

void main()
{
    vec4 sum = vec4(0.0);
    for (float at = -1.0; at <= 1.0; at += 0.25)
        sum += vec4(texture(picture, uv + reach * at).rgb, 1.0) * exp(-3.0 * at * at);
    result = sum / sum.a;
}
#endif
