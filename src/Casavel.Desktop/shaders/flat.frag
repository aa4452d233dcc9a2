// The frame of every flat shader. The file that follows it supplies shade(), which returns a premultiplied colour.
in vec2 uv;
in vec4 tint;
in vec3 world;
noperspective in vec2 screen;

uniform sampler2D picture;
uniform sampler2D mask;
uniform vec2 screenSize;

out vec4 result;

const vec3 brightness = vec3(0.299, 0.587, 0.114);

vec4 shade();

void main()
{
    result = shade();
#ifdef MASKED
    result *= texelFetch(mask, ivec2(screen * screenSize), 0).r;
#endif
}
