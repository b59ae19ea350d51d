// Faces are flat and every view is orthographic, so all lighting but the shadow test is done per corner.
// Nothing is "noperspective", cheaper though it is: a software driver clips such values wrongly at the view's edge.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

#ifdef INSTANCED
layout(location = 4) in mat4 model;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec4 imageTransform;
layout(location = 10) in vec4 rim;
layout(location = 11) in vec4 lightmapTransform;
#else
uniform vec4 tint;
uniform vec4 imageTransform;
uniform vec4 rim;
#endif

uniform mat4 viewProjection;
uniform vec3 viewDirection;
uniform vec3 toSun;
uniform vec3 sun;
uniform vec3 sky;
uniform vec3 ground;
uniform mat4 worldToShadow;
uniform float shadowLift;

out vec4 shaded;
#ifdef SHADOWED
out vec3 sunlit;
out vec3 shadowPoint;
#endif
#ifdef TEXTURED
out vec2 imageUv;
#endif
#ifdef LIGHTMAPPED
out vec2 lightmapUv;
#endif

void main()
{
#ifdef INSTANCED
    vec3 point = (model * vec4(position, 1.0)).xyz;
    mat3 axes = mat3(model);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 outward = normalize(axes * (normal / max(squaredScale, 1e-12)));
#else
    vec3 point = position;
    vec3 outward = normal;
#endif
    gl_Position = viewProjection * vec4(point, 1.0);

#ifndef DEPTHONLY
    vec4 surface = color * tint;
    vec3 ambient = mix(ground, sky, outward.y * 0.5 + 0.5);
    vec3 direct = sun * max(dot(outward, toSun), 0.0);
    vec3 glow = rim.rgb * rim.a * (1.0 - abs(dot(outward, viewDirection)));
    shaded = vec4(surface.rgb * ambient + glow, 1.0) * surface.a;

#ifdef SHADOWED
    sunlit = surface.rgb * direct * surface.a;
    shadowPoint = (worldToShadow * vec4(point + outward * shadowLift, 1.0)).xyz * 0.5 + 0.5;
#else
    shaded.rgb += surface.rgb * direct * surface.a;
#endif
#ifdef TEXTURED
    imageUv = uv * imageTransform.xy + imageTransform.zw;
#endif
#ifdef LIGHTMAPPED
    lightmapUv = uv * lightmapTransform.xy + lightmapTransform.zw;
#endif
#endif
}
