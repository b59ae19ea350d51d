in vec2 imageUv;
in vec4 tint;

uniform sampler2D image;

out vec4 result;

void main()
{
#ifdef TEXTURED
    result = tint * texture(image, imageUv);
#else
    result = tint;
#endif
}
