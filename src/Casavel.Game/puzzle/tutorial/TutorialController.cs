/*
 * Guides the first match with a hand that slides from a toy to the row. OnInit picks a target toy
 * and either starts the tutorial or clears its traces. StepOne waits until the first slot is
 * filled, then StepTwo makes the toy's twin the new target and waits for the second slot. At each
 * step only _targetObject can be dragged. EndTutorial unlocks the rest and gives UI input back.
 */
using System.Collections;

namespace Casavel.Puzzle;

/// <summary>On the first level, leads the player by a hand through one pair while everything else is locked.</summary>
public sealed class TutorialController : Component
{
    private const int MostToys = 8;
    private const int HandRepeats = 10000;

    [Content] private UiRect m_TutorialInterface = null!;

    /// <summary>The toy nearest to this comes first.</summary>
    [Content] private Transform m_StartPoint = null!;
    [Content] private Transform m_Slots = null!;

    private bool isStarted;
    private Tween? _tutorialTween;
    private Camera _mainCamera = null!;
    private MatchObject? _targetObject;
    private List<MatchObject> _matchObjects = [];
    private SlotsController _slotsController = null!;

    public bool IsStarted => isStarted;

    private IEnumerable<MatchObject> Others => _matchObjects.Where(toy => toy != _targetObject);

    public void OnInit(LevelInfo level)
    {
        _matchObjects = Scenes.FindAll<MatchObject>();
        // With more toys than this no target is chosen, which also rules the tutorial out below.
        if (_matchObjects.Count <= MostToys)
            FindTargetObject();

        if (_targetObject != null && LevelManager.Data.CurrentLevelId == 1)
        {
            _mainCamera = Camera.Main!;
            StartTutorial();
        }
        else
        {
            // Serves as a reset here: it unlocks the toys, hides the hand and turns UI input on,
            // though no tutorial has run.
            EndTutorial();
        }
    }

    /// <summary>Starts the hand's slide afresh, from wherever its toy is now.</summary>
    public void UpdateTween()
    {
        // The old slide repeats thousands of times and keeps the end points it was given, so it is
        // killed before a new one starts.
        _tutorialTween?.Kill();
        _tutorialTween = m_TutorialInterface.TweenPosition(OnScreen(m_Slots), 2)
            .From(OnScreen(_targetObject!.Transform))
            .Repeat(HandRepeats)
            .Unscaled();
    }

    /// <summary>
    /// Gives null when there are no toys, and OnInit then skips the tutorial.
    /// </summary>
    public void FindTargetObject() =>
        _targetObject = _matchObjects.MinBy(toy => Vector3.DistanceSquared(toy.Transform.Position, m_StartPoint.Position));

    public void StartTutorial()
    {
        LockAllButTarget();
        UiInput.Enabled = false;
        m_TutorialInterface.Entity.SetActive(true);
        StartRoutine(StepOne());
        isStarted = true;
    }

    public void EndTutorial()
    {
        foreach (var toy in Others)
        {
            toy.rBody?.Wake();
            toy.IsLocked = false;
        }

        _tutorialTween?.Kill();
        UiInput.Enabled = true;
        m_TutorialInterface.Entity.SetActive(false);
        isStarted = false;
    }

    protected override void WhenCreated() => _slotsController = Scenes.Find<SlotsController>()!;

    protected override void WhenStarted() => InitializationState.OnInit += OnInit;

    protected override void WhenDestroyed()
    {
        InitializationState.OnInit -= OnInit;

        // The switch outlives the scene.
        if (isStarted)
            UiInput.Enabled = true;
    }

    private IEnumerator StepOne()
    {
        yield return LeadInto(_slotsController.Slots[0]);
        StartRoutine(StepTwo());
    }

    private IEnumerator StepTwo()
    {
        // The first toy is in the row by now, so its hand must stop even if no twin is found.
        _tutorialTween?.Kill();
        // The target itself is unlocked, so asking for a locked toy that equals it finds the twin
        // and not the target.
        if (Scenes.FindAll<MatchObject>().Find(toy => toy.IsLocked && toy.Equals(_targetObject)) is { } twin)
        {
            _targetObject = twin;
            LockAllButTarget();
            yield return LeadInto(_slotsController.Slots[1]);
        }

        EndTutorial();
    }

    /// <summary>
    /// Not an iterator itself: the slide starts as soon as this is called, and the caller yields
    /// the wait that it returns. The wait ends when the row books a toy into the slot.
    /// </summary>
    private IEnumerator LeadInto(Slot slot)
    {
        UpdateTween();
        return Wait.While(() => slot.Object == null);
    }

    private void LockAllButTarget()
    {
        // The twin was locked during the first step and has to be freed. The earlier target now
        // falls under Others and is locked in its turn.
        _targetObject!.IsLocked = false;
        foreach (var toy in Others)
        {
            // Puts the body to rest while its toy is locked; EndTutorial wakes it.
            toy.rBody?.Sleep();
            toy.IsLocked = true;
        }
    }

    /// <summary>
    /// Depth is dropped so that both ends of the slide lie in one plane.
    /// </summary>
    private Vector3 OnScreen(Transform place) => _mainCamera.WorldToScreen(place.Position) with { Z = 0 };
}
