layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;

uniform mat4 toClip;
uniform mat4 toShadow;
uniform mat4 normalToView;
uniform vec4 tint;

out vec3 facing;
out vec4 paint;
out vec3 shadowPoint;

void main()
{
    vec4 clip = toClip * vec4(position, 1);
    facing = mat3(normalToView) * normal;
    paint = vec4(color.rgb * tint.rgb, color.a);
    shadowPoint = (toShadow * vec4(position, 1)).xyz;
    gl_Position = vec4(clip.xy, clip.z * 2.0 - clip.w, clip.w);
}
