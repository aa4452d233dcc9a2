/*
 * Draws a chest from its ChestInfo record and handles its claim. Enabling the view loads the
 * record and calls UpdateView, where a subclass works out the value and target and passes them to
 * Show. The open button leads to the popup, which calls Grant when the player claims; Grant pays,
 * advances and saves the record, and draws the next chest.
 */
using Plugins;

namespace Casavel.Economy;

/// <summary>A chest with its progress. Once it is full it wobbles and can be opened; after the last one it is gone.</summary>
public abstract class BaseChestView : Component
{
    [Content] protected ChestInfo m_Data = null!;

    [Content] private Slider m_Progress = null!;
    [Content] private TextGraphic m_ValueText = null!;
    [Content] private Button m_OpenButton = null!;
    [Content] private OpenChestPopup m_OpenChestPopup = null!;
    [Content] private Image m_ChestIcon = null!;

    private Tween? tween;

    public Image Icon => m_ChestIcon;

    public abstract void UpdateView();

    /// <summary>
    /// Nothing is earned or saved here: Grant runs only at the claim, so an opening the popup drops
    /// costs nothing.
    /// </summary>
    public virtual void OpenChest() => m_OpenChestPopup.OpenPopup(m_Data.Rewards, m_ChestIcon.Sprite, Grant);

    protected override void WhenEnabled()
    {
        m_OpenButton.Clicked.Add(OpenChest);
        m_Data.Load();
        UpdateView();
    }

    protected override void WhenDisabled()
    {
        m_OpenButton.Clicked.Remove(OpenChest);
        tween?.Kill();
    }

    /// <summary>Puts the progress into the record, without saving it, and shows it.</summary>
    protected void Show(int value, int maxValue)
    {
        if (!m_Data.HasChest)
        {
            Entity.SetActive(false);
            return;
        }

        (m_Data.Data.Value, m_Data.Data.MaxValue) = (value, maxValue);
        // Progress divides the two numbers just stored, so the target must not be 0. A star chest
        // with 600 of 500 gives 1.2 and is full; a level chest with 3 of 5 gives 0.6 and is not.
        var isFull = m_Data.Progress >= 1;
        m_OpenButton.Entity.SetActive(isFull);

        tween?.Kill();
        // A killed wobble can stop in mid-swing, so the icon is put straight before it rests or
        // starts again.
        m_ChestIcon.Transform.LocalRotation = Quaternion.Identity;
        m_ChestIcon.Transform.LocalScale = Vector3.One;
        if (isFull)
            Wobble();

        m_Progress.Value = m_Data.Progress;
        m_ValueText.Text = $"{value}/{maxValue}";
    }

    /// <summary>What the claim changes in the record, which is saved right after.</summary>
    protected virtual void Advance(ChestData record) => record.CurrentLevel++;

    private void Grant()
    {
        Analytics.AnalyticsController.LogEvent(
            Analytics.Event.CHEST_OPEN,
            new Analytics.Info(Analytics.Param.REWARD_ID, m_Data.Rewards.Name),
            new Analytics.Info(Analytics.Param.CURRENT_LEVEL, LevelManager.Data.CurrentLevelId));
        // Rewards looks up the current level, so the event and the payment must come before
        // Advance. After the last chest that level is past the end of the list, and UpdateView
        // hides the view.
        m_Data.Rewards.EarnAll();

        Advance(m_Data.Data);
        m_Data.Save();
        UpdateView();
    }

    private void Wobble()
    {
        var icon = m_ChestIcon.Transform;
        // One round takes a second and ends upright at scale 1, so the repeats join without a
        // jump. It never ends by itself: Show and WhenDisabled kill it.
        tween = Tween.Sequence()
            .Insert(0, icon.TweenScale(1.05f, 0.25f))
            .Insert(0, icon.TweenRotation(new Vector3(0, 0, -5), 0.25f).Eased(Ease.InBack))
            .Insert(0.25f, icon.TweenRotation(new Vector3(0, 0, 10), 0.5f))
            .Insert(0.25f, icon.TweenScale(0.95f, 0.5f))
            .Insert(0.75f, icon.TweenScale(1, 0.25f))
            .Insert(0.75f, icon.TweenRotation(Vector3.Zero, 0.25f))
            .Repeat(Tween.Forever);
    }
}
