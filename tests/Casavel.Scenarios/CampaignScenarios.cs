namespace Casavel.Scenarios;

public sealed class CampaignScenarios
{
    /// <param name="pace">At a second a pair, the window is closed while the last pair still merges.</param>
    [Theory]
    [InlineData("4")]
    [InlineData("1")]
    public async Task A_new_player_furnishes_the_first_room_over_several_sittings_with_no_video(string pace)
    {
        using var player = new Player();
        var campaign = Player.Program(
            "Casavel.Workbench", "campaign", "--data", player.DataFolder, "--rooms", "1", "--pace", pace);

        var diary = await Player.Run(campaign);

        string[] milestones = ["-- quit in Game", "-- killed", "pack 2 opened", "chest 1 opened", "room 1 finished"];
        Assert.All(milestones, milestone => Assert.Contains(milestone, diary));
        Assert.DoesNotContain("reward_count", player.Read("preferences.json"));
    }
}
