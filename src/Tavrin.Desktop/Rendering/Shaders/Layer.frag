uniform sampler2D shade;
uniform sampler2D sun;
uniform sampler2D points;
uniform sampler2D depths;
uniform sampler2DShadow shadowMap;

out vec4 result;

// What the static meshes drew here, with this frame's shadows; nothing where they drew nothing.
void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec4 point = texelFetch(points, at, 0);
    if (point.w == 0.0)
        discard;

    result = texelFetch(shade, at, 0);
    vec4 sunlit = texelFetch(sun, at, 0);
    if (sunlit.a > 0.0)
        result.rgb += sunlit.rgb * texture(shadowMap, point.xyz);
    gl_FragDepth = texelFetch(depths, at, 0).r;
}
