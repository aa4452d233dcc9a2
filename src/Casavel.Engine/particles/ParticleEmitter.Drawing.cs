namespace Casavel.Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>Each particle takes one at random. With none it is a soft dot.</summary>
    public List<Sprite> Pictures = [];

    /// <summary>Each particle takes one at random. With none it is white.</summary>
    public List<Color> Colors = [];

    /// <summary>Multiplies a particle's colour. By default it fades out at the end.</summary>
    public Gradient ColorOverLife = new() { Stops = [new(0.6f, Color.White), new(1, Color.White.WithAlpha(0))] };

    /// <summary>Multiplies a particle's size, which is that of its picture's longer side.</summary>
    public Curve SizeOverLife = new(new CurveKey(0, 1));

    private static Sprite SoftDot => field ??= DrawSoftDot();

    internal void Draw(DrawList list, in Matrix4x4 toWorld, float alpha)
    {
        foreach (ref var particle in Particles)
        {
            var picture = particle.Picture ?? SoftDot;
            var size = particle.Size * SizeOverLife.Evaluate(particle.Progress);
            var placement = Matrix4x4.CreateScale(size / MathF.Max(picture.Bounds.Size.X, picture.Bounds.Size.Y))
                * Matrix4x4.CreateRotationZ(particle.Angle * Maths.DegreesToRadians)
                * Matrix4x4.CreateTranslation(particle.Position);
            var color = particle.Color * ColorOverLife.Evaluate(particle.Progress);
            list.AddSprite(picture, placement * toWorld, color.WithAlpha(color.A * alpha), Material);
        }
    }

    protected override void Draw(DrawList list) => Draw(list, Transform.ToWorld, 1);

    private static Sprite DrawSoftDot()
    {
        const int size = 32;
        var pixels = new Color[size * size];
        for (var i = 0; i < pixels.Length; i++)
        {
            var fromMiddle = new Vector2(i % size + 0.5f, i / size + 0.5f) / (size / 2) - Vector2.One;
            pixels[i] = Color.White.WithAlpha(Easing.InOutSine(Maths.Clamp01(1.5f * (1 - fromMiddle.Length()))));
        }

        var texture = new Texture(size, size);
        texture.SetPixels(pixels);
        return new Sprite(texture);
    }
}
