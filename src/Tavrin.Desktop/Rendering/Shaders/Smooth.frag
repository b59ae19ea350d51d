in vec2 uv;

uniform sampler2D picture;
uniform vec2 texel;

out vec4 result;

float brightness(vec4 colour)
{
    return dot(colour.rgb, vec3(0.299, 0.587, 0.114));
}

// Softens the stairs of an edge by blending along it, and leaves flat areas untouched.
void main()
{
    vec4 middle = texture(picture, uv);
    float m = brightness(middle);
    float nw = brightness(textureOffset(picture, uv, ivec2(-1, 1)));
    float ne = brightness(textureOffset(picture, uv, ivec2(1, 1)));
    float sw = brightness(textureOffset(picture, uv, ivec2(-1, -1)));
    float se = brightness(textureOffset(picture, uv, ivec2(1, -1)));
    float darkest = min(m, min(min(nw, ne), min(sw, se)));
    float brightest = max(m, max(max(nw, ne), max(sw, se)));
    if (brightest - darkest < max(0.04, brightest * 0.125))
    {
        result = middle;
        return;
    }

    // Across the brightness slope, so along the edge.
    vec2 along = vec2((sw + se) - (nw + ne), (ne + se) - (nw + sw));
    float damping = max((nw + ne + sw + se) * 0.03125, 1.0 / 128.0);
    along *= 1.0 / (min(abs(along.x), abs(along.y)) + damping);
    along = clamp(along, vec2(-8.0), vec2(8.0)) * texel;

    vec4 near = 0.5 * (texture(picture, uv - along / 6.0) + texture(picture, uv + along / 6.0));
    vec4 far = 0.5 * near + 0.25 * (texture(picture, uv - along * 0.5) + texture(picture, uv + along * 0.5));
    float reach = brightness(far);
    result = reach < darkest || reach > brightest ? near : far;
}
