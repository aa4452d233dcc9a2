uniform float _Fade;

vec4 shade()
{
    vec2 size = 1.0 / max(vec2(fwidth(uv.x), fwidth(uv.y)), 1e-5);
    float radius = _Fade * (length(size) / 2.0 + 1.0);
    return texture(picture, uv) * tint * clamp(radius - length((uv - 0.5) * size), 0.0, 1.0);
}
