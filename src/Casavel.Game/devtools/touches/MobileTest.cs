namespace GlobalExtentions.InputUtilities;

/// <summary>A labelled switch for trying mobile input. Only in an editor can it start on.</summary>
public class MobileTest : Component
{
    [Content] private bool _IsTestOn;
    [Content] private TextGraphic Text = null!;

    public static bool IsMobileTestOn { get; private set; }

    public bool IsTestOn
    {
        get => _IsTestOn;
        set
        {
            IsMobileTestOn = _IsTestOn = value;
            Text.Text = "Mobile input test is " + (value ? "ON" : "OFF");
        }
    }

    public void SwitchTest() => IsTestOn = !IsTestOn;

    protected override void WhenCreated() => IsTestOn = App.IsEditor && _IsTestOn;
}
