uniform vec4 zenith, horizon, ground;

in vec3 direction;

out vec4 result;

void main()
{
    float height = normalize(direction).y;
    float haze = 1.0 - max(height, 0.0);
    result = mix(mix(zenith, horizon, haze * haze * haze), ground, clamp(height * -8.0, 0.0, 1.0));
}
