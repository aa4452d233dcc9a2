uniform vec4 _EmissionColor;

vec4 shade()
{
    vec4 color = texture(picture, uv) * tint;
    return vec4(color.rgb + _EmissionColor.rgb * color.a, color.a);
}
