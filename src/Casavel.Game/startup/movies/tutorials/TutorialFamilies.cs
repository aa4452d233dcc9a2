/*
 * Closes the generic movie types into two separate families, so that a frame of one cannot be put
 * into a movie of the other.
 */
namespace Velora.MetaMovie.Tutorial;

public abstract class GameTutorialFrame : Frame;

public class GameTutorialMovie : Movie<GameTutorialFrame>;

public class GameTutorialMovieBehaviour : GenericMovieBehavior<GameTutorialMovie, GameTutorialFrame>;

public abstract class TutorialFrame : Frame;

public class TutorialMovie : Movie<TutorialFrame>;

public class TutorialMovieBehaviour : GenericMovieBehavior<TutorialMovie, TutorialFrame>;

/// <summary>Plays only on platforms where notifications need the player's permission.</summary>
public class AskNotificationTutorialBehaviour : TutorialMovieBehaviour
{
    /// <summary>
    /// On Android the queue is empty, so the start and end hooks do not run either.
    /// </summary>
    public override CTweenQueue BuildMovie() =>
        Globals.ProjectPlatform == Globals.AndroidPlatform ? CTween.Queue() : base.BuildMovie();
}
