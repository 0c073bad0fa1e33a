// Opens the depth buffer over a unit square, with a little to spare for filtering; in a colour, if one is asked for.
#ifdef VERTEX
uniform mat4 uToClip;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) - 0.5;
    vec4 place = uToClip * vec4(corner * 1.03, 0.0, 1.0);
    gl_Position = vec4(place.xy, place.w * 0.999999, place.w);
}
#else
uniform vec4 uColour;
out vec4 result;

void main() { result = uColour; }
#endif
