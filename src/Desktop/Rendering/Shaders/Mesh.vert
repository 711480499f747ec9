layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in int bone;

// Three rows of a matrix for each bone, or for the object itself.
#ifdef Skinned
uniform vec4 pose[3 * 64];
#else
uniform vec4 pose[3];
#endif
uniform mat4 worldToClip;
uniform mat4 worldToShadow;
uniform float shadowLift;
uniform vec3 towardsSun;
uniform vec3 eye;
uniform vec4 tint;

out vec4 surface;
out vec2 texel;
out float sunward;
out float glancing;
out vec3 shadowPoint;

// A faded fighter is drawn twice, by two shaders that must agree on its depth.
invariant gl_Position;

void main()
{
#ifdef Skinned
    mat3x4 rows = mat3x4(pose[3 * bone], pose[3 * bone + 1], pose[3 * bone + 2]);
#else
    mat3x4 rows = mat3x4(pose[0], pose[1], pose[2]);
#endif
    vec3 world = vec4(position, 1) * rows;
    gl_Position = worldToClip * vec4(world, 1);

#ifndef DepthOnly
    surface = color * tint;
    texel = uv;
#endif

#ifdef Lit
    // The cofactors keep a normal square to its surface under squash and stretch.
    vec3 x = rows[0].xyz, y = rows[1].xyz, z = rows[2].xyz;
    mat3 cofactors = mat3(cross(y, z), cross(z, x), cross(x, y));
    vec3 facing = normalize(normal * cofactors) * sign(dot(x, cofactors[0]));
    sunward = dot(facing, towardsSun);
    glancing = 1 - dot(facing, normalize(eye - world));

    // Looking the shadow up a little off the surface keeps the surface from shadowing itself.
    shadowPoint = (worldToShadow * vec4(world + facing * shadowLift, 1)).xyz;
#endif
}
