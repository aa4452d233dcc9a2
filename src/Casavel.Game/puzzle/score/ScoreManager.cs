namespace Casavel.Puzzle;

/// <summary>Counts a level's stars. Each merge adds the combo, which is shown once its stars have arrived.</summary>
public sealed class ScoreManager : Component
{
    public const int ADD_SCORE = 1;

    public int score;

    [Content] private GameSceneDataHandler? save;
    [Content] private ScoreView[] m_Views = [];

    private int combo = 1;

    public static event Action<int> OnChangeScore = _ => { };

    public int Score => score;

    public int Combo => combo;

    /// <summary>Announces nothing.</summary>
    public void SetScore(int count) => score = count;

    // The combo bar subscribes only when the level starts, so a merge scores the combo as it was before that merge.
    protected override void WhenCreated()
    {
        SlotsController.OnUpdateScore += Announce;
        SlotsController.OnMatchingSuccess += AddCombo;
        ScoreComboView.OnChangeCombo += TakeCombo;
        foreach (var view in m_Views)
            view.InitView();
    }

    protected override void WhenStarted()
    {
        if (save is not { HasData: true })
            return;

        score = save.Data.stars;
        Announce();
    }

    protected override void WhenDestroyed()
    {
        SlotsController.OnUpdateScore -= Announce;
        SlotsController.OnMatchingSuccess -= AddCombo;
        ScoreComboView.OnChangeCombo -= TakeCombo;
    }

    private void Announce() => OnChangeScore(score);

    private void AddCombo() => score += combo;

    private void TakeCombo(int value) => combo = value;
}
