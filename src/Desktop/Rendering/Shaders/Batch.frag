uniform sampler2D picture;

in vec4 surface;
in vec2 texel;

out vec4 result;

void main()
{
#ifdef Textured
    result = surface * texture(picture, texel);
#else
    result = surface;
#endif
}
