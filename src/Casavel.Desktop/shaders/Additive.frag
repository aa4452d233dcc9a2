vec4 shade()
{
    return vec4(texture(picture, uv).rgb * tint.rgb, 0);
}
