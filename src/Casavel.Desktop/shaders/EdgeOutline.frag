uniform float _OutlineWidth = 2.0;
uniform float _CutOff = 0.5;
uniform float _Samples = 2.0;
uniform sampler2D _OutlineTex;
uniform vec4 _OutlineTex_Scale = vec4(1);

vec4 shade()
{
    vec4 color = texture(picture, uv);
    float directions = clamp(floor(_Samples), 1.0, 8.0);
    float contrast = 0.0;
    for (float i = 0.0; i < directions; i++)
    {
        float angle = 3.14159 * i / directions;
        vec2 reach = vec2(cos(angle), sin(angle)) * _OutlineWidth / screenSize / 2.0;
        contrast = max(contrast, distance(textureLod(picture, uv + reach, 0.0), textureLod(picture, uv - reach, 0.0)));
    }

    vec4 pattern = textureLod(_OutlineTex, fract(uv * _OutlineTex_Scale.xy), 0.0);
    vec4 line = tint * (pattern + 1.0 - pattern.a) * smoothstep(_CutOff, _CutOff + 0.1, contrast);
    return line + color * (1.0 - line.a);
}
