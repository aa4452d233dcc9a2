namespace Plugins;

/// <summary>A piece of start-up that the loading scene runs once the story's rooms are known.</summary>
public abstract class ApplicationPlugin : Component
{
    protected BaseRoomCollection? m_RoomCollection;

    public void Initialize(BaseRoomCollection collections)
    {
        Globals.BuildLog($"BUILD LOG (plugins): Start to initilize plugin: [{this}];");
        m_RoomCollection = collections;
        ExactInitialization();
        Globals.BuildLog($"BUILD LOG (plugins): Complete to initilize plugin: [{this}];");
    }

    public abstract void ExactInitialization();
}
