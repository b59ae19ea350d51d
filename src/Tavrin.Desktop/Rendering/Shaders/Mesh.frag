#ifdef DEPTHONLY
void main()
{
}
#else
in vec4 shaded;

#ifdef TEXTURED
in vec2 imageUv;
uniform sampler2D image;
#endif

#ifdef LIGHTMAPPED
in vec2 lightmapUv;
uniform sampler2D lightmap;
#endif

#ifdef SHADOWED
in vec3 sunlit;
in vec3 shadowPoint;
uniform sampler2DShadow shadowMap;
uniform vec2 shadowTexel;

float sunAt(float x, float y)
{
    return texture(shadowMap, shadowPoint + vec3(vec2(x, y) * shadowTexel, 0.0));
}

float sunshine()
{
#ifdef FEWSHADOWTAPS
    // One lookup, which the map's own filtering blends from the four nearest texels.
    return sunAt(0.0, 0.0);
#else
    float sum = 0.0;
    for (int i = 0; i < 9; i++)
        sum += sunAt(0.6 * float(i % 3 - 1), 0.6 * float(i / 3 - 1));
    return sum / 9.0;
#endif
}
#endif

layout(location = 0) out vec4 result;

#ifdef LAYERED
// The sun's share apart, and where in the shadow map it falls: the frame that uses them adds its own shadows.
layout(location = 1) out vec4 sunPart;
layout(location = 2) out vec4 shadowAt;
#endif

void main()
{
    result = shaded;
#ifdef LAYERED
    sunPart = vec4(0.0);
    shadowAt = vec4(0.0, 0.0, 0.0, 1.0);
#ifdef SHADOWED
    sunPart = vec4(sunlit, 1.0);
    shadowAt.xyz = shadowPoint;
#endif
#elif defined(SHADOWED)
    result.rgb += sunlit * sunshine();
#endif
#ifdef TEXTURED
    vec4 picture = texture(image, imageUv);
    result *= picture;
#ifdef LAYERED
    sunPart.rgb *= picture.rgb;
#endif
#endif
#ifdef LIGHTMAPPED
    vec3 baked = texture(lightmap, lightmapUv).rgb;
    result.rgb *= baked;
#ifdef LAYERED
    sunPart.rgb *= baked;
#endif
#endif
}
#endif
