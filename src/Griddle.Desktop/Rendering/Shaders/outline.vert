layout(location = 0) in vec3 position;
layout(location = 5) in vec3 outward;
layout(location = 6) in float part;

uniform mat4 models[PARTS];
uniform vec4 placings[PARTS]; // x: the height below which the line is not to go, y: its opacity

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
    int slot = int(part) + gl_InstanceID;
    mat4 model = models[slot];
    float footing = placings[slot].x, opacity = placings[slot].y;
    vec3 world = (model * vec4(position, 1.0)).xyz;
    vec3 squaredScale = vec3(dot(model[0].xyz, model[0].xyz), dot(model[1].xyz, model[1].xyz), dot(model[2].xyz, model[2].xyz));
    vec3 n = normalize(mat3(model) * (outward / max(squaredScale, vec3(1e-12))));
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
