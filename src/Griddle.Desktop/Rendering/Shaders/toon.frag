uniform vec3 toLight;
uniform vec4 rim;
uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform float shadowTexel;

in vec4 shaded;
#ifndef UNLIT
in vec4 lit;
#endif
#ifdef SHADOWED
in vec4 shadowPoint;
#endif
#ifdef SHINY
in vec4 normalAndGloss;
in vec3 toEye;
#endif
#ifdef TEXTURED
in vec2 texturePoint;
#endif

out vec4 result;

#ifdef SHADOWED
float sunlight()
{
    vec3 point = shadowPoint.xyz / shadowPoint.w;
#ifdef SOFT_SHADOWS
    vec3 a = vec3(0.9, 0.35, 0.0) * shadowTexel, b = vec3(-a.y, a.x, 0.0);
    float open = (texture(shadowMap, point + a) + texture(shadowMap, point - a)
        + texture(shadowMap, point + b) + texture(shadowMap, point - b)) * 0.25;
#else
    float open = texture(shadowMap, point);
#endif
    vec3 offCentre = abs(point - 0.5);
    return max(open, step(0.499, max(max(offCentre.x, offCentre.y), offCentre.z)));
}
#endif

void main()
{
#ifdef UNLIT
    result = shaded;
#else
    float light = smoothstep(0.0, 0.24, lit.w);
#ifdef SHADOWED
    light *= sunlight();
#endif
    result = vec4(mix(shaded.rgb, lit.rgb, light), shaded.a);
#endif

    result.rgb *= result.a;
#ifdef TEXTURED
    result *= texture(picture, texturePoint);
#endif

#ifdef SHINY
    vec3 n = normalize(normalAndGloss.xyz), view = normalize(toEye);
    float gloss = normalAndGloss.w;
    float mirror = max(dot(n, normalize(view + toLight)), 0.0);
    float sheen = mirror * mirror;
    sheen *= sheen;
    sheen *= sheen;
    float spot = smoothstep(0.955 + 0.02 * gloss, 0.985, mirror);
    float shine = gloss * (spot * 0.62 + sheen * sheen * 0.16) * (0.3 + 0.7 * light);
    result = mix(result, vec4(1.0, 0.99, 0.95, 1.0), shine * min(shaded.a * 4.0, 1.0));
#ifdef RIMMED
    float edge = smoothstep(0.58, 0.80, 1.0 - abs(dot(n, view)));
    result.rgb += rim.rgb * (edge * clamp(n.y * 0.5 + 0.55, 0.0, 1.0) * result.a);
#endif
#endif
}
