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

out vec4 result;

void main()
{
    result = shaded;
#ifdef SHADOWED
    result.rgb += sunlit * sunshine();
#endif
#ifdef TEXTURED
    result *= texture(image, imageUv);
#endif
#ifdef LIGHTMAPPED
    result.rgb *= texture(lightmap, lightmapUv).rgb;
#endif
}
#endif
