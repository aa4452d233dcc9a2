using System.Collections;

namespace Casavel.Puzzle;

/// <summary>A toy of the pile. Two of one kind are <see cref="Equals"/>; <c>==</c> still tells them apart.</summary>
public sealed class MatchObject : Component
{
    public const string FirstPackId = "elements_pack_0";

    private const float LowestHeight = 0.1f;

    private static readonly Wait PositionCheckPeriod = Wait.Seconds(5);

    public string PackId = FirstPackId;
    public ObjectType type;
    public LayerMask layerMask;
    public SingleLayer m_TargetLayer;

    /// <summary>The layer that it takes when it comes to rest after a drag.</summary>
    public SingleLayer m_EndLayer;
    public SingleLayer m_DragLayer;

    /// <summary>A locked toy cannot be picked.</summary>
    public bool IsLocked;

    /// <summary>The Euler angles to which it turns in the row.</summary>
    public Vector3 DefaultRotation;

    /// <summary>Added to its resting place in the row.</summary>
    public Vector3 DeltaPosiotion;

    private Routine? checkPositionRoutine;
    private Routine? checkSleepRoutine;

    public ObjectType Type => type;

    public Body? rBody { get; private set; }

    /// <summary>True once it is being merged.</summary>
    public bool IsMatching { get; set; }

    /// <summary>Where it was last activated, and where it comes back to when it is lost.</summary>
    public Vector3 SpawnPosition { get; private set; }

    /// <summary>Whether physics has let go of it, as in the row.</summary>
    public bool IsSleeping
    {
        get => rBody is { IsKinematic: true };
        set => rBody?.IsKinematic = value;
    }

    public void StartCheckSleep()
    {
        StopCheckSleep();
        checkSleepRoutine = StartRoutine(CheckSleep());
    }

    public void StopCheckSleep()
    {
        StopRoutine(checkSleepRoutine);
        checkSleepRoutine = null;
    }

    public override bool Equals(object? other) => other is MatchObject toy && toy.type == type;

    public override int GetHashCode() => (int)type;

    protected override void WhenCreated() => rBody = Get<Body>();

    protected override void WhenEnabled()
    {
        SpawnPosition = Transform.Position;
        checkPositionRoutine = StartRoutine(CheckPosition());
    }

    protected override void WhenDisabled()
    {
        StopRoutine(checkPositionRoutine);
        StopCheckSleep();
    }

    private IEnumerator CheckPosition()
    {
        while (true)
        {
            if (Transform.Position.Y < LowestHeight)
                Transform.Position = SpawnPosition;
            yield return PositionCheckPeriod;
        }
    }

    private IEnumerator CheckSleep()
    {
        while (rBody is { IsAsleep: false })
            yield return null;

        if (Entity.Layer != m_DragLayer)
            Entity.Layer = m_EndLayer;
    }
}
