layout(location = 0) in vec3 position;
layout(location = 5) in vec3 outward;

uniform mat4 model;
uniform vec3 normalScale;
uniform float opacity;
uniform float footing; // the height below which the line is not to go

uniform mat4 worldToClip;
uniform vec4 eye;
uniform vec2 halfSize; // of the picture, in pixels
uniform float width; // in pixels
uniform float metresPerPixel; // where w is 1
uniform vec4 ink;

flat out vec4 paint;

// Beyond this many metres the line thins, or far things would be all ink.
const float fullWidthDistance = 2.5;

void main()
{
    vec3 world = (model * vec4(position, 1.0)).xyz;
    vec3 n = normalize(mat3(model) * (outward * normalScale));
    float w = (worldToClip * vec4(world, 1.0)).w;
    float pixels = width * clamp(fullWidthDistance / w, 0.55, 1.0);

    // The line stands back from the eye, so that it never blots a thin part. But where that would take it into the table
    // that the object rests on, it slides up the line of sight instead.
    vec3 view = normalize(eye.xyz - world * eye.w);
    float metres = pixels * metresPerPixel * w;
    vec3 sideways = n - view * dot(n, view);
    float sunk = footing - (world.y + sideways.y / max(length(sideways), 1e-4) * metres);
    float nearer = clamp(sunk / max(view.y, 0.01), -0.4 * metres, 4.0 * metres * step(0.01, view.y));
    vec4 clip = worldToClip * vec4(world + view * nearer, 1.0);

    vec4 towards = worldToClip * vec4(n, 0.0);
    vec2 onScreen = (towards.xy * clip.w - clip.xy * towards.w) * halfSize;
    clip.xy += onScreen / max(length(onScreen), 1e-6) * pixels / halfSize * clip.w;
    gl_Position = clip;
    paint = vec4(ink.rgb, 1.0) * opacity;
}
