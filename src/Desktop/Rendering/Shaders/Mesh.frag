#ifdef DepthOnly
void main() { }
#else
uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform float shadowTexel;
uniform vec4 key;
uniform vec4 shade;
uniform vec4 rim;
uniform vec4 overlay;
uniform float covers;

in vec4 surface;
in vec2 texel;
in float sunward;
in float glancing;
in vec3 shadowPoint;

out vec4 result;

float sunlight()
{
#if defined(SoftShadowed)
    vec3 across = vec3(0.9, 0.35, 0) * shadowTexel, along = vec3(-0.35, 0.9, 0) * shadowTexel;
    return (texture(shadowMap, shadowPoint + across) + texture(shadowMap, shadowPoint - across)
        + texture(shadowMap, shadowPoint + along) + texture(shadowMap, shadowPoint - along)) / 4;
#elif defined(Shadowed)
    // One look-up would show the steps of the map.
    vec3 across = vec3(0.42, 0.42, 0) * shadowTexel;
    return (texture(shadowMap, shadowPoint + across) + texture(shadowMap, shadowPoint - across)) / 2;
#else
    return 1.0;
#endif
}

void main()
{
    vec3 color = surface.rgb;
    float alpha = 1;
#ifdef Textured
    vec4 painted = texture(picture, texel);
    color *= painted.rgb;
    alpha = painted.a;
#endif

#ifdef Overlaid
    color = mix(color, overlay.rgb * alpha, overlay.a);
#endif

#ifdef Lit
    // Two tones with a soft border, and a slight slope within each so that round things still look round.
    float lit = smoothstep(0.02, 0.34, sunward) * sunlight();
    color *= mix(shade.rgb, key.rgb, lit) * (0.92 + 0.1 * sunward);
#endif

#ifdef Rimmed
    color += rim.rgb * (rim.a * alpha * smoothstep(0.35, 0.85, glancing) * (0.33 + 0.12 * sunward));
#endif

#ifdef SeeThrough
    result = vec4(color, alpha * covers) * surface.a;
#else
    result = vec4(color, 1);
#endif
}
#endif
