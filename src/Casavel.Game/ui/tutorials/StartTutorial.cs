using System.Collections;
using Meta.Movie;

/// <summary>
/// Plays the movie of the stored tutorial step whenever the house is entered. A movie moves the step on itself, so one that
/// was left half-way plays again.
/// </summary>
public class StartTutorial : Component
{
    private const string StepKey = "TutorialStep";

    [Content] private List<GameMovieAssetCollection> m_Tutorials = [];
    [Content] private FurnitureDataHandler m_DataHandler = null!;

    /// <summary>Keeps the pointer off the house from the start when a movie is due. The movie takes it away.</summary>
    [Content] private Entity? m_Shield;

    /// <summary>The first win raises it from 0 to 1.</summary>
    public static int TutorailStep
    {
        get => Preferences.GetInt(StepKey, 0);
        set
        {
            Preferences.SetInt(StepKey, value);
            Preferences.Save();
        }
    }

    private GameMovieAssetCollection? DueMovie =>
        m_DataHandler.Data.GetTutorialIsViewed(RoomType.Story) ? null : m_Tutorials.ElementAtOrDefault(TutorailStep);

    public void NextStep()
    {
        if (++TutorailStep >= m_Tutorials.Count)
            m_DataHandler.Data.SetCurrentTutorialStep(RoomType.Story, true);
    }

    protected override void WhenStarted() => StartRoutine(PlayCurrentStep());

    private IEnumerator PlayCurrentStep()
    {
        Clock.Scale = 1;
        m_Shield?.SetActive(DueMovie != null);
        yield return Wait.Seconds(1);
        var movie = DueMovie;
        m_Shield?.SetActive(movie != null);
        movie?.BuildQueue().Play();
    }
}
