/*
 * Runs web requests against a scripted network and checks their answer, error and timing, and
 * which addresses Device agrees to open.
 */
namespace Casavel.Engine.Tests;

public sealed class WebRequestTests
{
    private const string Address = "http://service.invalid/a";

    /// <summary>
    /// "hello" is five bytes: a limit of 5 lets it through and 4 refuses it.
    /// </summary>
    [Theory]
    [InlineData(Address, 200, true, 5, null)]
    [InlineData(Address, 200, true, 4, "too large")]
    [InlineData(Address, 500, true, 5, "500")]
    [InlineData(Address, 200, false, 5, "network")]
    [InlineData("no address", 200, true, 5, "Malformed")]
    [InlineData("file:///etc/passwd", 200, true, 5, "Malformed")]
    public void A_request_ends_in_a_later_frame_with_its_answer_or_its_error(
        string url, int status, bool isOnline, int maxSize, string? error)
    {
        using var world = new TestWorld(new ScriptedNetwork { Body = "hello", Status = status });
        world.Runtime.Host.Device.IsOnline = isOnline;

        var request = WebRequest.Get(url, maxSize: maxSize);
        // The background work is over after this, yet the request is not done until a frame is
        // stepped.
        world.Runtime.Background.Settle(TimeSpan.FromSeconds(10));
        Assert.False(request.IsDone);
        world.Step();

        Assert.True(request.IsDone);
        Assert.Equal(error is null ? "hello" : "", request.Text);
        Assert.Equal(error is not null, request.Failed);
        // With no error expected this compares with an empty text and holds for anything; the
        // check of Failed above covers that case.
        Assert.Contains(error ?? "", request.Error ?? "");
    }

    [Fact]
    public void A_silent_service_times_out_in_real_time_while_the_game_is_paused()
    {
        using var world = new TestWorld(new ScriptedNetwork());
        Clock.Scale = 0;

        var request = WebRequest.Get(Address, timeout: 15);
        // Real time reaches 14 s, short of the limit of 15, and then 16 s. The clock's scale of 0
        // must not hold it back.
        world.Runtime.Step(14);
        Assert.False(request.IsDone);
        world.Runtime.Step(2);

        Assert.Equal("Request timeout", request.Error);
    }

    [Theory]
    [InlineData("https://casavel.example/help", true)]
    [InlineData("mailto:help@casavel.example", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    public void Only_web_and_mail_addresses_are_opened(string url, bool isOpened)
    {
        using var world = new TestWorld();
        Assert.Equal(isOpened, Device.OpenUrl(url));
    }
}
