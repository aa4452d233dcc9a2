using System.Collections;

namespace Meta.Dialogs;

/// <summary>One portrait of a character, shared by all who show it until it is unloaded.</summary>
public abstract class EmotionBase : DataAsset
{
    /// <summary>
    /// An unstarted routine that calls back at most once: in its first step when the portrait is at hand, and never when
    /// loading it fails.
    /// </summary>
    public abstract IEnumerator GetAvatarRoutine(Action<Sprite?> on_complete);

    public abstract void Unload();
}

/// <summary>A portrait of the built-in content, loaded when it is first asked for.</summary>
public class Emotion : EmotionBase
{
    [Content] private string m_EmotionFolderName = "";
    [Content] private string m_EmotionFileName = "";
    private Sprite? m_Avatar;

    public string[] GetAssetsPath() => [.. Assets.LoadAll<Asset>(m_EmotionFolderName).Select(asset => asset.Name)];

    public override IEnumerator GetAvatarRoutine(Action<Sprite?> on_complete)
    {
        if (m_Avatar == null)
        {
            var loaded = Assets.Load<Sprite>($"{m_EmotionFolderName}/{m_EmotionFileName}");
            yield return null;
            if (loaded == null)
                yield break;

            m_Avatar = new Sprite(loaded);
        }

        on_complete(m_Avatar);
    }

    public override void Unload()
    {
        var texture = m_Avatar?.Texture;
        m_Avatar = null;
        texture?.Unload();
    }
}

/// <summary>A portrait that is loaded with the asset, and stays.</summary>
public class EmotionReference : EmotionBase
{
    [Content] private Sprite? m_Avatar;

    public override IEnumerator GetAvatarRoutine(Action<Sprite?> on_complete)
    {
        on_complete(m_Avatar);
        yield break;
    }

    public override void Unload()
    {
    }
}
