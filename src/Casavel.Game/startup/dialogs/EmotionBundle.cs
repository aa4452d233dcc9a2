/*
 * Asks the bundle manager for the sprites of one object, waits a frame at a time until its
 * callback has answered, and keeps the first sprite for later calls until Unload drops it.
 */
using System.Collections;

namespace Meta.Dialogs;

/// <summary>A portrait that a bundle owns: the first picture of one of its objects.</summary>
public class EmotionBundle : EmotionBase
{
    [Content] private string m_BundleName = "";
    [Content] private string m_EmotionName = "";
    private Sprite? m_Avatar;

    public override IEnumerator GetAvatarRoutine(Action<Sprite?> on_complete)
    {
        if (m_Avatar == null)
        {
            var (isAnswered, isLoaded) = (false, false);
            AssetBundleManager.LoadSubAssets<Sprite>(m_BundleName, m_EmotionName, (sprites, success) =>
            {
                (isAnswered, isLoaded) = (true, success);
                if (success)
                    m_Avatar = sprites?.FirstOrDefault();
            });

            while (!isAnswered)
                yield return null;
            // A failed load ends here without calling back, and the next request tries again.
            if (!isLoaded)
                yield break;
        }

        on_complete(m_Avatar);
    }

    public override void Unload() => m_Avatar = null;
}
