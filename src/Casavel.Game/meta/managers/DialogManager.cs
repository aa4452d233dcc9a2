using Meta.Dialogs;

namespace Meta.Management;

/// <summary>The state in which a character dialog plays.</summary>
public class DialogManager : MetaManager
{
    [Content] private DialogPlayer m_Player = null!;
    [Content] private InterfaceTypeCollection m_InterfaceCollection = new();

    public delegate void DialogCompletionCallback();

    public override Type?[] GetInterfaces() => m_InterfaceCollection.GetInterfaces();

    public override void Initilize()
    {
    }

    /// <summary>Unplayed. It ends at once when there is nothing to say.</summary>
    public CTween DialogTween(DialogAsset? dialog_asset) => CTween.Queue(m_Player.GetDialogAction(dialog_asset));

    public void SendPushDialogManagerCall() => SendPushManagerCall();

    public void SendPopDialogManagerCall() => SendPopManagerCall();
}
