vec4 shade()
{
    return vec4(texture(picture, uv).a);
}
