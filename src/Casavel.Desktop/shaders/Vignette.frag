uniform float _VignettePower;
uniform float _VignetteCirclePower;
uniform float _VignetteCircleSize = 1.0;
uniform float _VignetteCircleAspect = 1.0;
uniform vec4 _Position;
uniform vec4 _HoleScale = vec4(1);
uniform sampler2D _HoleShape;

vec4 shade()
{
    vec2 offset = world.xy - _Position.xy;
    float radius = max(_VignetteCircleSize, 1e-4) * mix(3.0, 1.0, _VignetteCirclePower);
    float circle = 1.0 - smoothstep(0.85, 1.15, length(offset / vec2(max(_VignetteCircleAspect, 1e-4), 1)) / radius);
    vec2 inShape = offset / max(_HoleScale.xy, 1e-4) + 0.5;
    float shape = inShape == clamp(inShape, 0.0, 1.0) ? textureLod(_HoleShape, inShape, 0.0).r : 0.0;
    return texture(picture, uv) * tint * _VignettePower * (1.0 - max(circle, shape));
}
