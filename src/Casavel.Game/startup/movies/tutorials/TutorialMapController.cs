/*
 * Keeps a list of tutorials with an order number, and saves the repository when a key is pushed or
 * a queue ends. It stores nothing about single tutorials itself.
 */
namespace Velora.MetaMovie.Tutorial;

/// <summary>Lists the map's tutorials. Which of them were shown is not stored, so none is ever due.</summary>
public class TutorialMapController : Component
{
    public const string KeyMask = "Name({0})-Task({1});";
    public const string IsShownKey = "IsShown;";

    public RepositoryHeader m_Header = new();
    public List<TMContainer> m_TutorialBehaviours = [];
    public int m_PickerID;

    [Content] private int m_Order;

    public int Order => m_Order;

    public bool TutorialIsShown(TutorialMovieBehaviour tutorial) => true;

    public void PushToRepository(string key) => Repository.Save();

    public void OnQueueEnds() => Repository.Save();

    public void TBehavioursTitleGUI()
    {
    }

    [Content]
    public class TMContainer(TutorialMovieBehaviour tutorial)
    {
        public TutorialMovieBehaviour Tutorial = tutorial;

        /// <summary>
        /// Leaves Tutorial null, so it has to be set before Key is read.
        /// </summary>
        private TMContainer() : this(null!)
        {
        }

        /// <summary>
        /// The task part is fixed: an entity named Intro gives "Name(Intro)-Task(NULL);".
        /// </summary>
        public string Key => string.Format(KeyMask, Tutorial.Entity.Name, "NULL");

        public void Push()
        {
        }
    }
}
