out vec2 blocked;

void main()
{
    blocked = vec2(1, gl_FragCoord.z);
}
