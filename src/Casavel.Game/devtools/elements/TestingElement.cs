using Testing.Extentions;

namespace Testing;

/// <summary>Stays only if the tester password is right when it starts.</summary>
public class TestingElement : Component
{
    public static event Action HideAll = () => { };

    public static void HideAllElements() => HideAll();

    public virtual void SetStatement(bool statement) => Entity.SetActive(statement);

    public virtual void Hide()
    {
        var group = Entity.GetOrAdd<AlphaGroup>();
        group.BlocksPointer = false;
        group.DOFade(0, 0.2f).Play();
    }

    protected override void WhenStarted()
    {
        SetStatement(Utils.PasswordIsActual());
        HideAll += Hide;
    }

    protected override void WhenDestroyed() => HideAll -= Hide;

    /// <summary>Shows or hides it while its entity stays active.</summary>
    private protected void SetVisible(bool isVisible)
    {
        var group = Entity.GetOrAdd<AlphaGroup>();
        group.Alpha = isVisible ? 1 : 0;
        group.BlocksPointer = isVisible;
        group.Interactable = isVisible;
    }
}

public class TestingUIElement : TestingElement
{
    public override void SetStatement(bool statement) => SetVisible(statement);
}

/// <summary>Stays in sight when the other elements are hidden.</summary>
public class TestingVisibleElement : TestingElement
{
    public override void SetStatement(bool statement) => SetVisible(statement);

    public override void Hide()
    {
    }
}

public sealed class TestingLevelLabel : TestingVisibleElement
{
    public void SetLevelLabel(string text) => Require<TextGraphic>().Text = text.Replace("(Clone)", "");
}
