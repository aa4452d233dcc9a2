float weigh(vec4 color)
{
    return color.g * 0.5 + color.r * 0.25 + color.a * 0.5;
}

float weightAt(ivec2 pixel)
{
    return weigh(texelFetch(picture, clamp(pixel, ivec2(0), ivec2(screenSize) - 1), 0));
}

// Finds which way an edge runs through the pixel and averages along it, which turns its steps into a slope.
vec4 shade()
{
    ivec2 pixel = ivec2(uv * screenSize);
    float rising = weightAt(pixel + ivec2(1, 1)) - weightAt(pixel - ivec2(1, 1));
    float falling = weightAt(pixel + ivec2(1, -1)) - weightAt(pixel - ivec2(1, -1));
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 reach = along / (length(along) + 0.08) * 0.9 / screenSize;
    return (texture(picture, uv + reach) + texture(picture, uv - reach)) / 2.0;
}
