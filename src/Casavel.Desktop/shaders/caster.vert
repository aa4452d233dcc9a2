layout(location = 0) in vec3 position;

uniform mat4 toShadow;

void main()
{
    gl_Position = vec4((toShadow * vec4(position, 1)).xyz * 2.0 - 1.0, 1);
}
