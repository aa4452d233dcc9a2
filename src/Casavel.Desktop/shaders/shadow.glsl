// The shadow map holds, blurred, how much of the light is blocked (x) and that times the depth of the blockers (y).
// A point is shaded as far as it lies behind them, which gives soft shadows and dark crevices from one sample.
uniform sampler2D shadowMap;
uniform float shadowStrength;

float shadowAt(vec3 point)
{
    vec2 blocked = texture(shadowMap, point.xy).xy;
    float behind = point.z - blocked.y / max(blocked.x, 1e-3);
    return blocked.x * smoothstep(0.0015, 0.011, behind) * shadowStrength;
}
