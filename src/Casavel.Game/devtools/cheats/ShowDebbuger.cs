/*
 * A click on this button opens the ad controller's debugger.
 */
namespace Testing;

public sealed class ShowDebbuger : BaseButtonScript
{
    protected override void OnClick() => AdController.ShowDebugger();
}
