uniform float _Frac;
uniform float _FracFull = 0.0;
uniform float _FracEmpty = 1.0;

vec4 shade()
{
    float end = (_FracEmpty - _Frac) / (_FracEmpty - _FracFull);
    return texture(picture, uv) * tint * clamp((end - uv.x) / max(fwidth(uv.x), 1e-5) + 0.5, 0.0, 1.0);
}
