/// <summary>The moving figure of the reward window. Its rig is loaded only while it shows.</summary>
public class RoomRewardRigAnimation : DirectionPopup
{
    [Content] private RigGraphic m_RigGraphic = null!;
    [Content] private string m_RigPath = "";
    [Content] private string m_StartAnim = "";
    [Content] private string[] m_MiddleAnim = [];
    [Content] private string m_EndLoopAnim = "";
    [Content] private RoomTypeStringDictionary m_SkinsDictionary = [];

    public void LoadAnimation() => m_RigGraphic.Rig = Assets.Load<Rig>(m_RigPath);

    public void PlayFinishAnimations()
    {
        LoadAnimation();
        // Rebuilt after the rig is set and before the player is taken, so that the animations go
        // to the new rig's player.
        m_RigGraphic.Rebuild();
        var player = m_RigGraphic.Player;
        player.Play(m_StartAnim);
        // The middle animations follow in array order; with none, the start leads straight into
        // the loop.
        foreach (var animation in m_MiddleAnim)
            player.Queue(animation);
        player.Queue(m_EndLoopAnim, loop: true);
    }

    protected override void OnClose()
    {
        base.OnClose();
        // PlayFinishAnimations loads the rig again at the next showing.
        m_RigGraphic.Rig = null;
    }
}
