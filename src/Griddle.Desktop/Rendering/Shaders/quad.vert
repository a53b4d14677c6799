layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 toClip;
uniform float coverage; // 0 adds light without hiding what is behind

out vec2 texturePoint;
out vec4 paint;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    texturePoint = uv;
    paint = vec4(color.rgb, coverage) * color.a;
}
