uniform vec4 _OutlineColor = vec4(1.0, 0.96, 0.8, 1.0);
uniform float _OutlineWidth = 6.0;
uniform vec4 _RedrawColor;

float solidAt(vec2 at)
{
    bool inside = at == clamp(at, 0.0, 1.0);
    return inside ? smoothstep(0.4, 0.9, textureLod(picture, at, 0.0).a) : 0.0;
}

// The rim straddles the edge, so it also shows where the picture has no margin.
vec4 shade()
{
    float reach = _OutlineWidth * screenSize.x / 2000.0;
    mat2 toUv = mat2(dFdx(uv), dFdy(uv)) * reach;
    float least = 1.0;
    float most = 0.0;
    for (int i = 0; i < 8; i++)
    {
        float angle = float(i) * 0.7854;
        float solid = solidAt(uv + toUv * vec2(cos(angle), sin(angle)));
        least = min(least, solid);
        most = max(most, solid);
    }

    vec4 color = texture(picture, uv);
    color.rgb = mix(color.rgb, _RedrawColor.rgb * color.a, _RedrawColor.a);
    return mix(color, vec4(_OutlineColor.rgb, 1), (most - least) * _OutlineColor.a) * tint;
}
