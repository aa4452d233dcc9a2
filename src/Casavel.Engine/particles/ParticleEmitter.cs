using System.Runtime.InteropServices;

namespace Casavel.Engine;

/// <summary>
/// Throws out small pictures in its transform's xy plane. Lengths are in the transform's units, so on a UI rectangle they are
/// canvas units, and there it is drawn in its place among the other graphics. Angles are degrees.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    private const int MaxParticles = 500;

    public bool PlaysWhenEnabled;
    public bool Loops;
    public bool IsUnscaled;

    /// <summary>How long one round of emission lasts, in seconds.</summary>
    public float Duration = 1;

    /// <summary>Particles at the start of each round.</summary>
    public int Burst;

    /// <summary>Particles a second throughout each round.</summary>
    public float Rate;

    /// <summary>The box in which particles are born.</summary>
    public Vector3 Area;

    /// <summary>Anticlockwise from +x.</summary>
    public Spread Direction = new(0, 360);

    /// <summary>How far along its direction a particle starts.</summary>
    public Spread Radius;

    public Spread Speed = new(1, 1);
    public Spread Life = new(1, 1);
    public Spread Size = new(0.1f, 0.1f);
    public Spread Angle;
    public Spread Spin;
    public Vector3 Gravity;

    /// <summary>How quickly speed is lost: at 1, about two thirds of it each second.</summary>
    public float Drag;

    public ParticleDrift Drift = new();

    /// <summary>For a <see cref="Drift"/> in <see cref="ParticleSpace.Custom"/>.</summary>
    public Transform? CustomSpace;

    private readonly List<Particle> _particles = [];
    private float _roundTime;
    private float _owed;

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || _particles.Count > 0;

    public Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Its own generator, so that decoration does not use up the game's random numbers.</summary>
    private Random Random => field ??= new Random(InstanceId);

    /// <summary>Starts a round on this emitter and on those of its children. Live particles fly on.</summary>
    public void Play() => GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.BeginRound());

    /// <summary>Ends emission here and in the children. Live particles finish their lives.</summary>
    public void Stop() => GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.IsEmitting = false);

    public void Clear() => _particles.Clear();

    public void Emit(int count)
    {
        for (var i = 0; i < count && _particles.Count < MaxParticles; i++)
            _particles.Add(NewParticle());
    }

    protected internal override void WhenEnabled()
    {
        if (Transform is UiRect)
            Entity.GetOrAdd<ParticleGraphic>();
        else
            base.WhenEnabled();
        if (PlaysWhenEnabled && !IsEmitting)
            BeginRound();
    }

    protected internal override void WhenDisabled()
    {
        base.WhenDisabled();
        IsEmitting = false;
        Clear();
    }

    protected internal override void AfterFrame()
    {
        var seconds = IsUnscaled ? Clock.UnscaledDelta : Clock.Delta;
        if (_particles.Count > 0)
            MoveParticles(seconds);
        if (IsEmitting)
            ContinueRound(seconds);
    }

    private void BeginRound()
    {
        IsEmitting = true;
        _roundTime = 0;
        Emit(Burst);
    }

    private void ContinueRound(float seconds)
    {
        _owed += Rate * MathF.Min(seconds, Duration - _roundTime);
        Emit((int)_owed);
        _owed %= 1;
        _roundTime += seconds;
        IsEmitting = _roundTime < Duration;
        if (Loops && !IsEmitting)
            BeginRound();
    }

    private void MoveParticles(float seconds)
    {
        var slowing = MathF.Exp(-Drag * seconds);
        var driftToLocal = Quaternion.Inverse(Transform.Rotation) * Drift.Space switch
        {
            ParticleSpace.World => Quaternion.Identity,
            ParticleSpace.Custom when CustomSpace.Exists() => CustomSpace.Rotation,
            _ => Transform.Rotation,
        };

        foreach (ref var particle in Particles)
        {
            var drift = Drift.Enabled ? driftToLocal.Turn(Drift.At(particle.Progress)) : Vector3.Zero;
            particle.Velocity = (particle.Velocity + Gravity * seconds) * slowing;
            particle.Position += (particle.Velocity + drift) * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private Particle NewParticle()
    {
        var (sin, cos) = MathF.SinCos(Direction.Pick(Random) * Maths.DegreesToRadians);
        var heading = new Vector3(cos, sin, 0);
        var withinArea = new Vector3(Random.NextSingle(), Random.NextSingle(), Random.NextSingle()) - new Vector3(0.5f);
        return new Particle
        {
            Position = Area * withinArea + heading * Radius.Pick(Random),
            Velocity = heading * Speed.Pick(Random),
            Life = MathF.Max(0.001f, Life.Pick(Random)),
            Size = Size.Pick(Random),
            Angle = Angle.Pick(Random),
            Spin = Spin.Pick(Random),
            Color = Colors.Count > 0 ? Colors[Random.Next(Colors.Count)] : Color.White,
            Picture = Pictures.Count > 0 ? Pictures[Random.Next(Pictures.Count)] : null,
        };
    }
}
