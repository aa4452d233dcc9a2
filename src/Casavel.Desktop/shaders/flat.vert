layout(location = 0) in vec3 position;
layout(location = 1) in vec2 corner;
layout(location = 2) in vec4 color;

uniform mat4 worldToClip;
uniform vec4 _Color = vec4(1);

out vec2 uv;
out vec4 tint;
out vec3 world;
noperspective out vec2 screen;

void main()
{
    vec4 straight = clamp(color * _Color, 0.0, 1.0);
    vec4 clip = worldToClip * vec4(position, 1);
    uv = corner;
    tint = vec4(straight.rgb * straight.a, straight.a);
    world = position;
    screen = clip.xy / clip.w * 0.5 + 0.5;
    gl_Position = vec4(clip.xy, 0, clip.w);
}
