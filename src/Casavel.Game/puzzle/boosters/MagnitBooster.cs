/*
 * Sweeps up the toys whose kinds were listed at spawning. OnSpawn fills the list, through the
 * Spawner's event or OnStartLevel. ActivateBonus then chains three steps, each begun when the last
 * is done: the magnet moves in, Pull draws the toys onto its points, and CarryOff takes them away
 * and puts the magnet back.
 */
using Sonvex;

namespace Casavel.Puzzle;

/// <summary>Swings over the table before play and carries off up to ten kinds of toy.</summary>
public sealed class MagnitBooster : BaseBooster
{
    public const int MostKinds = 10;

    private const float OffScreenX = 1.3f;

    /// <summary>Where on the magnet the toys gather.</summary>
    [Content] private Transform[] points = [];
    [Content] private SoundController? m_ActivateSound;

    private List<ObjectType> types = [];

    public void OnSpawn(List<ToyTemplate> templates) => types = [.. templates.Take(MostKinds).Select(template => template.Type)];

    public void OnStartLevel(LevelInfo level) => OnSpawn(level.Templates);

    public override void ActivateBonus(Action? completeCallback)
    {
        m_ActivateSound?.PlayOneShot();
        var home = Transform.Position;
        Transform.TweenX(0, 1).Eased(Ease.OutBack).WhenDone(() =>
        {
            // Gathered only once the magnet has arrived, so the list holds the toys that are there
            // at that moment.
            var toys = Scenes.FindAll<MatchObject>().FindAll(toy => types.Contains(toy.Type));
            Pull(toys).WhenDone(() => CarryOff(toys, home, completeCallback));
        });
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Spawner.OnSpawnObjects += OnSpawn;
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        // The event is static, so a handler left on it would keep this component reachable after
        // its scene has gone.
        Spawner.OnSpawnObjects -= OnSpawn;
    }

    private TweenSequence Pull(List<MatchObject> toys)
    {
        var pull = Tween.Sequence().For(this);
        foreach (var (index, toy) in toys.Index())
        {
            // Toys share the points in turn: with 4 points, toys 0, 4 and 8 gather on the first.
            // There must be a point if there is a toy, as a remainder by 0 throws.
            var point = points[index % points.Length];
            // FindPairBooster passes over sleeping toys, so it cannot claim one that the magnet
            // has.
            toy.IsSleeping = true;
            toy.Get<Collider>()?.Enabled = false;
            var flight = toy.Transform.TweenPosition(point.Position, 0.5f).Eased(Ease.InQuint);
            // Starts lie 0.1 apart and a flight lasts 0.5, so 10 toys take 0.9 + 0.5 = 1.4. As a
            // child of its point, the toy travels along when the magnet leaves.
            pull.Insert(index * 0.1f, flight.WhenStarted(() => toy.Transform.SetParent(point)));
        }

        return pull;
    }

    private void CarryOff(List<MatchObject> toys, Vector3 home, Action? completeCallback) =>
        Transform.TweenX(OffScreenX, 1).Eased(Ease.InBack).After(0.1f).WhenDone(() =>
        {
            // The toys hang on the magnet, so they must go before it returns home.
            toys.ForEach(toy => toy.Entity.Destroy());
            Transform.Position = home;
            completeCallback?.Invoke();
        });
}
