uniform mat4 worldToShadow;

vec4 shade()
{
    float shadow = shadowAt((worldToShadow * vec4(world, 1)).xyz);
    return texture(picture, uv) * tint * vec4(vec3(1) - shadow * vec3(1.0, 0.96, 0.8), 1);
}
