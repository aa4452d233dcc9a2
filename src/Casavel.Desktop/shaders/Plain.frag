// For pictures with no tint. A software driver runs just this form in whole bytes, at twice the speed of any other.
// It would do so with a tint multiplied in too, but gets the colours wrong.
vec4 shade()
{
    return texture(picture, uv);
}
