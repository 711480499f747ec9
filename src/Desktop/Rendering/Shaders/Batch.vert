layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 worldToClip;

// 1 hides what lies behind; 0 only adds light to it.
uniform float covers;

out vec4 surface;
out vec2 texel;

void main()
{
    gl_Position = worldToClip * vec4(position, 1);
    surface = vec4(color.rgb, covers) * color.a;
    texel = uv;
}
