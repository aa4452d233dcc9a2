/*
 * Checks how TimeHelper writes durations and dates, and what it answers when the network time
 * can't be had. xUnit makes a new instance for each test, so every case gets its own world and
 * disposes it afterwards; only the network test steps that world and reads its log.
 */
namespace Casavel.Tests.Foundation;

public sealed class TimeHelperTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    // {0} to {3} stand for the words for days, hours, minutes and seconds.
    [Theory]
    [InlineData(0, " 00:00", "00:00", "0{2} 0{3}", "")]
    [InlineData(3599, " 59:59", "59:59", "59{2} 59{3}", "59{2} 59{3}")]
    [InlineData(3605, " 01{1} 00{2}", "01:00:05", "1{1} 0{2}", "1{1} 5{3}")]
    [InlineData(90125, " 1{0} 01{1}", "1:01:02:05", "1{0} 1{1}", "1{0} 1{1} 2{2} 5{3}")]
    public void Durations_are_written_in_the_units_that_they_reach(
        int seconds, string countdown, string clock, string leading, string brief)
    {
        object[] words =
            [TimeHelper.LocalizedDays, TimeHelper.LocalizedHours, TimeHelper.LocalizedMinutes, TimeHelper.LocalizedSeconds];

        // If two of the words were equal, an answer with its units swapped could still pass below.
        Assert.Distinct(words.Select(word => $"{word}"));
        // Taking off 0.4 shows that a fraction is not simply cut away: 3598.6 is still written as
        // 59:59.
        Assert.Equal(string.Format(countdown, words), TimeHelper.FormateSeconds(seconds - 0.4));
        Assert.Equal(clock, TimeHelper.ConvertToDate(seconds));
        Assert.Equal(string.Format(leading, words), TimeHelper.ConvertToDateLocalize(seconds));
        Assert.Equal(string.Format(brief, words), TimeHelper.ConvertToDateLocalizeShort(seconds));
    }

    [Fact]
    public void Dates_read_back_as_written_and_only_in_their_own_format()
    {
        // The stamp falls on a whole minute because the remote format has no seconds and would
        // lose them on the way back.
        var date = TimeHelper.UnixTimeStampToDateTime(1_700_000_040);

        Assert.Equal("2023.11.14 22:14:00", TimeHelper.DateToString(date));
        Assert.True(TimeHelper.RemoteStringToDate("14 11 2023 22:14", out var remote));
        Assert.Equal(date, remote);
        Assert.False(TimeHelper.StringToDate("14 11 2023 22:14", out _));
        Assert.Equal(1_700_000_040, TimeHelper.DateTimeToUnixTimeStamp(date.ToLocalTime()));
    }

    [Fact]
    public void Asking_for_the_network_time_without_a_server_reports_failure()
    {
        // Null means that no answer has come yet, which keeps the wait below apart from a reported
        // failure.
        bool? succeeded = null;

        TimeHelper.GetNetTime((_, isKnown) => succeeded = isKnown);
        _world.RunUntil(() => succeeded != null);

        Assert.False(succeeded);
        Assert.Contains(_world.Logged, line => line.StartsWith("Can't get net time!"));
    }
}
