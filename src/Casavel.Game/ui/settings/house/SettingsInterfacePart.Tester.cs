/*
 * Shows the testing button only while the stored password is the right one, and lets a password be
 * typed into a hidden field. DetectPointerDown and DetectPointerUp recognise the swipe that opens
 * the field; the end of an edit passes through ComparePassword to ShowTesterGate, which updates
 * the button and closes the field. Opening and closing share SetTesterPlace, which also retypes
 * the placeholder with a single tween at a time.
 */
using Testing.Extentions;

namespace Interfaces.Meta;

// The hidden password field, which a quick vertical swipe reveals.
public sealed partial class SettingsInterfacePart
{
    private const float SwipeMilliseconds = 200;
    private const float SwipeLength = 150;

    [Content] private string m_InputTextLabel = "Input text here, Tarvik:";
    [Content] private InputField m_TesterField = null!;
    [Content] private Button m_TestingButton = null!;

    /// <summary>Without one, the swipe is measured in pixels.</summary>
    [Content] private Camera? m_Camera;

    private DateTime m_StartDrag;
    private Vector2 m_StartMousPos;

    /// <summary>Only a digest is stored, so the length is known just for what was typed in this scene.</summary>
    private int _passwordLength;
    private Guid _placeholderTweenId;

    /// <summary>
    /// The swipe length is compared in whatever unit this gives, so with a camera the limit of 150
    /// is in the camera's world units.
    /// </summary>
    private Vector2 m_MousePosition => m_Camera.Exists() ? m_Camera.RayThrough(Input.Pointer).Origin.XY() : Input.Pointer;

    /// <summary>Erases the one text and types the other, sharing the time by their lengths.</summary>
    public static CTween SwitchText(string? text0, string? text1, float full_time, Action<string> onUpdate)
    {
        var (erased, typed) = (text0 ?? "", text1 ?? "");
        // Erasing 3 characters and typing 5 in 0.4 s gives 0.05 s each, so 0.15 s and then 0.25 s.
        // The lower limit of 1 avoids a division by zero when both texts are empty.
        var secondsEach = full_time / Math.Max(1, erased.Length + typed.Length);
        return CTween.Queue(
            CTween.DoValueInvert(erased.Length * secondsEach, share => onUpdate(StartOf(erased, share))),
            CTween.DoValue(typed.Length * secondsEach, share => onUpdate(StartOf(typed, share))));

        // The share must stay between 0 and 1, because a range past the text throws. Halves round
        // to the even number: 5 characters at 0.5 give 2.
        static string StartOf(string text, float share) => text[..(int)MathF.Round(text.Length * share)];
    }

    public void DetectPointerDown(PointerEvent pointer) => (m_StartDrag, m_StartMousPos) = (Clock.Now, m_MousePosition);

    public void DetectPointerUp(PointerEvent pointer)
    {
        var isQuick = (Clock.Now - m_StartDrag).TotalMilliseconds < SwipeMilliseconds;
        // Up and down both count, and sideways movement is ignored. A swipe of exactly 150 or 200
        // ms does not pass.
        if (isQuick && Math.Abs(m_StartMousPos.Y - m_MousePosition.Y) > SwipeLength)
            OpenTesterPlace();
    }

    public void ComparePassword(string pass)
    {
        // Both values are stored before ShowTesterGate asks whether the password is right. The
        // length gives CloseTesterPlace its number of asterisks to erase.
        Utils.PrefsPassword = pass;
        Utils.AttributionPassword = pass;
        _passwordLength = pass.Length;
        ShowTesterGate();
    }

    public void OpenTesterPlace() => SetTesterPlace(true, UserProfile.UserId, m_InputTextLabel, 0.4f);

    public void CloseTesterPlace(string message) => SetTesterPlace(false, new string('*', _passwordLength), message, 0.5f);

    private void InitilizeTesterPlace()
    {
        m_TesterField.IsPassword = true;
        m_TesterField.EditEnded.Add(ComparePassword);
        ShowTesterGate();
    }

    private void ShowTesterGate()
    {
        m_TestingButton.Entity.SetActive(Utils.PasswordIsActual());
        m_TesterField.Text = "";
        CloseTesterPlace(UserProfile.UserId);
    }

    private void SetTesterPlace(bool isOpen, string oldPrompt, string newPrompt, float seconds)
    {
        m_TesterField.Interactable = isOpen;
        // Inactive children are included because the field may still be hidden at this point. Once
        // closed, its graphics no longer take the pointer.
        foreach (var graphic in m_TesterField.Entity.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.TakesPointer = isOpen;
        m_TesterField.Entity.SetActive(isOpen);

        // Two running tweens would both write to the placeholder, so the earlier one is stopped
        // first.
        CTween.Destroy(_placeholderTweenId, false);
        var typing = SwitchText(oldPrompt, newPrompt, seconds, text => m_TesterField.Placeholder?.Text = text);
        _placeholderTweenId = typing.ID;
        typing.Play();
    }
}
