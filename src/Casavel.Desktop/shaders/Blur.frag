uniform vec2 stride;

// Five filtered samples stand for a bell curve over nine texels.
vec4 shade()
{
    return texture(picture, uv) * 0.227
        + (texture(picture, uv + stride * 1.385) + texture(picture, uv - stride * 1.385)) * 0.3162
        + (texture(picture, uv + stride * 3.231) + texture(picture, uv - stride * 3.231)) * 0.0703;
}
