vec4 shade()
{
    return texture(picture, uv) * tint;
}
