using System.Collections;
using Meta.Bundles;

namespace Meta.Dialogs;

/// <summary>A portrait that a bundle owns: the first picture of one of its objects.</summary>
public class EmotionBundle : EmotionBase
{
    [Content] private string m_BundleName = "";
    [Content] private string m_EmotionName = "";
    private Sprite? m_Avatar;

    public override IEnumerator GetAvatarRoutine(Action<Sprite?> on_complete)
    {
        var isLoaded = m_Avatar != null ? true : (bool?)null;
        if (isLoaded == null)
        {
            AssetBundleManager.LoadSubAssets<Sprite>(m_BundleName, m_EmotionName, (sprites, success) =>
            {
                isLoaded = success;
                if (success)
                    m_Avatar = sprites?.FirstOrDefault();
            });
        }

        while (isLoaded == null)
            yield return null;

        if (isLoaded.Value)
            on_complete(m_Avatar);
    }

    public override void Unload() => m_Avatar = null;
}
