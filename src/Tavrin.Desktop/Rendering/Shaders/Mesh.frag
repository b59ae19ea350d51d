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
    return (sunAt(-0.25, -0.25) + sunAt(0.25, 0.25)) / 2.0;
#else
    return (sunAt(-0.5, -0.5) + sunAt(0.5, -0.5) + sunAt(-0.5, 0.5) + sunAt(0.5, 0.5)) / 4.0;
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
