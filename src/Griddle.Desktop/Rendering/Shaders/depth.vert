layout(location = 0) in vec3 position;
layout(location = 6) in float part;

uniform mat4 worldToClip;
uniform mat4 models[PARTS];

void main()
{
    gl_Position = worldToClip * (models[int(part) + gl_InstanceID] * vec4(position, 1.0));
}
