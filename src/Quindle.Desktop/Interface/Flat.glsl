#ifdef VERTEX
layout(location = 0) in vec4 place;
layout(location = 1) in vec4 colour;
uniform vec2 screen;
out vec2 uv;
flat out vec4 tint;

void main()
{
    uv = place.zw;
    tint = colour;
    gl_Position = vec4(place.xy / screen * 2.0 - 1.0, 0.0, 1.0);
}
#else
in vec2 uv;
flat in vec4 tint;
uniform sampler2D picture;
out vec4 result;

void main()
{
    result = texture(picture, uv) * tint;
}
#endif
