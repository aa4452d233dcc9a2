in vec3 facing;
in vec4 paint;
in vec3 shadowPoint;

uniform vec3 keyDirection;
uniform vec3 halfway;
uniform vec3 fillDirection;
uniform vec4 key;
uniform vec4 fill;
uniform vec4 ambient;
uniform vec4 emission;
uniform float highlight;

out vec4 result;

void main()
{
    vec3 normal = normalize(facing);
    float shadow = shadowAt(shadowPoint);

    // The key wraps a little past the terminator, as a large soft lamp's does.
    float lit = max(dot(normal, keyDirection) * 0.8 + 0.2, 0.0) * max(1.0 - shadow * 1.6, 0.0);
    vec3 light = ambient.rgb * (1.0 - shadow * 0.4) + key.rgb * lit + fill.rgb * max(dot(normal, fillDirection), 0.0);

    // Shaded paint deepens towards its own hue; plain multiplying would turn yellows and whites muddy.
    vec3 color = paint.rgb * mix(light, vec3(1), paint.rgb * paint.rgb * 0.22);

    float mirror = max(dot(normal, halfway), 0.0);
    float sheen = mirror * mirror;
    sheen *= sheen;
    sheen *= sheen;
    sheen *= sheen;
    float glint = smoothstep(0.72, 0.95, sheen);
    float rim = 1.0 - abs(normal.z);
    float shine = ((glint * 0.8 + sheen * 0.2) * lit + rim * rim * rim * 0.22) * highlight * paint.a;
    result = vec4(mix(color, vec3(1), shine) + emission.rgb, 1);
}
