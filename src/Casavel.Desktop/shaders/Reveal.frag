uniform float _Fade;

vec4 shade()
{
    const float softness = 0.2;
    float along = 0.6 * uv.x + 0.4 * (1.0 - uv.y);
    return texture(picture, uv) * tint * smoothstep(0.0, softness, _Fade * (1.0 + softness) - along);
}
