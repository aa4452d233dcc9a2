vec4 shade()
{
    vec4 color = texture(picture, uv);
    return vec4(vec3(dot(color.rgb, brightness)), color.a) * tint;
}
