// One triangle that covers the whole target.
#ifdef VERTEX
out vec2 vUv;

void main()
{
    vUv = 2.0 * vec2(gl_VertexID & 1, gl_VertexID >> 1);
    gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
}
#else
in vec2 vUv;
out vec4 result;
uniform sampler2D uPicture;
uniform vec2 uTexel;
#endif
