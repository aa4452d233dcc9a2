/*
 * Checks that build information is read from JSON text with defaults for missing members, that
 * unreadable text yields no object, and that the shipped file can be loaded.
 */
using VxPlugins.Building;

namespace Casavel.Game.Tests;

public sealed class BuildInfoTests
{
    [Theory]
    [InlineData("""{"m_IsProduction": true}""", "unknown", true)]
    [InlineData("""{"m_BuildNumber": 12}""", "12", false)]
    [InlineData("<html>", null, null)]
    public void Missing_members_keep_their_defaults_and_other_text_is_refused(string text, string? number, bool? isProduction)
    {
        BuildInfo.CreateFrom(text, out var info);
        Assert.Equal((number, isProduction), (info?.GetBuildNumber(), info?.IsProduction()));
    }

    [Fact]
    public void The_shipped_file_is_found()
    {
        using var world = new TestWorld();
        BuildInfo? info = null;
        BuildInfo.GetInstance(read => info = read);

        // The callback must have run by now, as no frame is stepped; a null name fails the match.
        Assert.Matches(@"^[\d.]+ \(\d+\)$", info?.GetFullBuildName());
    }
}
