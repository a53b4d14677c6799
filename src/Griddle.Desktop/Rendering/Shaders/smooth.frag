uniform sampler2D picture;
uniform vec2 texel;

in vec2 point;

out vec4 result;

const float faintestEdge = 0.045;
const float longestReach = 2.5; // texels

vec4 at(vec2 offset)
{
    return textureLod(picture, point + offset * texel, 0.0);
}

float brightness(vec4 color)
{
    return dot(color, vec4(0.3, 0.55, 0.15, 0.5));
}

// Finds which way an edge runs from the pixel's four corners, and blurs along it but not across.
void main()
{
    vec4 a = at(vec2(-0.5, -0.5)), b = at(vec2(0.5, 0.5));
    float rising = brightness(b - a), falling = brightness(at(vec2(0.5, -0.5)) - at(vec2(-0.5, 0.5)));
    if (abs(rising) + abs(falling) < faintestEdge)
    {
        result = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
        return;
    }

    vec2 along = normalize(vec2(falling - rising, falling + rising));
    float reach = min(0.3 / (min(abs(along.x), abs(along.y)) + 0.01), longestReach);
    result = (at(along * reach) + at(along * -reach) + at(along * 0.5) + at(along * -0.5)) * 0.25;
}
