using VxPlugins.Building;

namespace Casavel.Ui;

/// <summary>Shows the version and the build number.</summary>
public class VersionView : BaseTextView
{
    protected override void WhenEnabled() =>
        BuildInfo.GetInstance(build => text?.Text = $"V: {BuildInfo.GetVersion()}; B: {build.GetBuildNumber()}; ");
}
