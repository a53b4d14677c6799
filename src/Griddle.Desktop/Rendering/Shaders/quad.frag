uniform sampler2D picture;

in vec2 texturePoint;
in vec4 paint;

out vec4 result;

void main()
{
#ifdef TEXTURED
    result = texture(picture, texturePoint) * paint;
#else
    result = paint;
#endif
}
