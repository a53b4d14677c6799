layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 finish; // gloss, glow
layout(location = 4) in vec2 uv;
layout(location = 6) in float part; // which of a batch's poses moves the vertex, with a copy's number added

uniform mat4 models[PARTS];
uniform vec4 tints[PARTS];
uniform vec2 uvOffset;

uniform mat4 worldToClip;
uniform vec4 eye; // a point, or with w = 0 the direction to an orthographic camera
uniform vec3 toLight;
uniform vec4 key, shade, bounce;
uniform mat4 worldToShadow;
uniform float shadowLift;

// All that varies smoothly is worked out here: a software renderer pays dearly for each step of the fragment shader.
out vec4 shaded;
#ifndef UNLIT
out vec4 lit; // w: the cosine to the light
#endif
#ifdef SHADOWED
out vec4 shadowPoint;
#endif
#ifdef SHINY
out vec4 normalAndGloss;
out vec3 toEye;
#endif
#ifdef TEXTURED
out vec2 texturePoint;
#endif

void main()
{
    int slot = int(part) + gl_InstanceID;
    mat4 model = models[slot];
    vec4 tint = tints[slot];
    vec4 world = model * vec4(position, 1.0);
    gl_Position = worldToClip * world;
    vec4 paint = color * tint;
#ifdef TEXTURED
    texturePoint = uv + uvOffset;
#endif

#ifdef UNLIT
    shaded = paint;
#else
    // Normals are divided by the squared scale first, so that they stay true on a squashed object.
    vec3 squaredScale = vec3(dot(model[0].xyz, model[0].xyz), dot(model[1].xyz, model[1].xyz), dot(model[2].xyz, model[2].xyz));
    vec3 n = normalize(mat3(model) * (normal / max(squaredScale, vec3(1e-12))));
    vec3 view = eye.xyz - world.xyz * eye.w;
#ifdef TWO_SIDED
    n = faceforward(n, -view, n);
#endif
    float facing = dot(n, toLight);

    // Upright faces get some of the key back from the room, so that a wall turned from it is not gloomy.
    vec3 ambient = mix(bounce.rgb, shade.rgb, n.y * 0.5 + 0.5);
    ambient = mix(ambient, key.rgb, (1.0 - n.y * n.y) * (0.20 + 0.10 * facing));
#ifdef RIMMED
    // A fill from the eye keeps the edge of the shade from cutting a face in two.
    float frontal = max(dot(n, normalize(view)), 0.0);
    ambient = mix(ambient, key.rgb, frontal * frontal * 0.4);
#endif
    vec3 direct = mix(ambient, key.rgb, 0.52 + 0.52 * max(facing, 0.0));

    // Shade deepens a colour instead of greying it.
    vec3 rich = paint.rgb * mix(paint.rgb / max(max(paint.r, paint.g), max(paint.b, 0.01)), vec3(1.0), 0.8);
    shaded = vec4(mix(rich * ambient, paint.rgb, finish.y), paint.a);
    lit = vec4(mix(paint.rgb * direct, paint.rgb, finish.y), facing);

#ifdef SHADOWED
    // Looking the shadow up a texel or two off the surface keeps it from shading itself.
    float texel = (worldToShadow * world).w * shadowLift;
    shadowPoint = worldToShadow * vec4(world.xyz + n * texel, 1.0);
    shadowPoint.xyz = (shadowPoint.xyz + shadowPoint.w) * 0.5;
#endif
#ifdef SHINY
    normalAndGloss = vec4(n, finish.x);
    toEye = view;
#endif
#endif
}
