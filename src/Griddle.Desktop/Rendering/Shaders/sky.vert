uniform vec3 forward, right, up; // the last two reach the picture's edge

out vec3 direction;

// One triangle that covers the picture, at the far plane.
void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    direction = forward + right * corner.x + up * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
