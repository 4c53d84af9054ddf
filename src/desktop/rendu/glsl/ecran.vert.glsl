// One triangle that covers the picture, at the far end of the depth range.

out vec2 vUv;

void main()
{
    vUv = vec2(gl_VertexID & 2, (gl_VertexID << 1) & 2);
    gl_Position = pourOpenGl(vec4(vUv * 2.0 - 1.0, 0.0, 1.0));
}
