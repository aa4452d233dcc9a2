/*
 * Tests the player's record, from its defaults to the file that keeps it between runs.
 * Repository.Data reads or makes the record, Repository.Save writes it, and a restart of the world
 * forces a fresh read. The main rule under test is that a file is replaced only if it was read as
 * damaged and copied; one that merely could not be opened stays. The other tests cover old
 * formats, the comparison with a server's record and small rules of the record itself.
 */
using DataManagement;

namespace Casavel.Game.Tests;

public sealed class PlayerRecordTests : IDisposable
{
    private readonly TestWorld _world = new();

    private string FilePath => Path.Combine(_world.DataFolder, "pl_data_Repository.gd");

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_record_is_written_only_when_saved_and_then_waits_for_upload()
    {
        Assert.Equal(3, Repository.Data.Boosters.GetBoosterCount(3));
        // Reading Data has made a record in memory only, with neither a file nor anything to
        // upload.
        Assert.False(DataBase.HasUncommitedChanges() || Repository.Exists());

        var name = Repository.Data.UserName;
        _world.Restart();

        Assert.True(Repository.UserNameIsAutoGeneraged(name));
        // The user name is generated, so finding the same one again proves that the record was on
        // disk by the end of the restart.
        Assert.Equal(name, Repository.Data.UserName);
        Assert.True(DataBase.HasUncommitedChanges());
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("zeros")]
    [InlineData("random")]
    [InlineData("grown")]
    [InlineData("another root")]
    public void A_damaged_file_is_kept_and_a_fresh_record_takes_its_place(string damage)
    {
        Repository.Data.GameLevel = 8;
        Repository.Save();
        var sound = File.ReadAllBytes(FilePath);
        // 'random' draws from the sound file's own bytes with a fixed seed, so the length stays
        // and each run sees the same damage. 'grown' keeps the whole record and adds 100 bytes.
        // The last arm writes user data, a well-formed text of another type.
        var damaged = damage switch
        {
            "truncated" => sound[..^40],
            "zeros" => new byte[sound.Length],
            "random" => new Random(1).GetItems<byte>(sound, sound.Length),
            "grown" => [.. sound, .. new byte[100]],
            _ => Convert.FromBase64String(UserProfile.Json.UserData.SerializeUserData()),
        };
        File.WriteAllBytes(FilePath, damaged);

        _world.Restart();

        Assert.Equal(0, Repository.Data.GameLevel);
        // The copy must match byte for byte, so that nothing of the player's file is lost.
        Assert.Equal(damaged, File.ReadAllBytes(FilePath + ".damaged"));
        Assert.True(DataBase.HasUncommitedChanges());
        Assert.Single(_world.Logged, "Something goes wrong!. Create new file for pl_data_Repository.gd.");
        Assert.Contains(_world.Logged, line => line.EndsWith($"({FilePath}.damaged)"));
    }

    [Fact]
    public void A_folder_in_place_of_the_file_is_told_of_and_left_alone()
    {
        Directory.CreateDirectory(FilePath);
        File.WriteAllText(Path.Combine(FilePath, "inside"), "kept");
        _world.Restart();

        Assert.Equal(0, Repository.Data.GameLevel);
        // Saving must not remove the folder to make room for the file; the text inside proves it.
        Repository.Save();

        Assert.Contains(_world.Logged, line => line.StartsWith("pl_data_Repository.gd cannot be read"));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(FilePath, "inside")));
    }

    [Fact]
    public void A_file_that_cannot_be_read_now_is_not_overwritten()
    {
        Repository.Data.GameLevel = 8;
        Repository.Save();
        _world.Restart();

        // While the lock is held the record cannot be read, so a fresh one at level 0 stands in
        // for it.
        using (File.Open(FilePath, FileMode.Open, FileAccess.Read, FileShare.None))
            Assert.Equal(0, Repository.Data.GameLevel);
        // The file can be written again here, but the record in memory did not come from it. Save
        // leaves it alone, and SetData refuses the new record and keeps the one in memory.
        Repository.Save();
        Assert.False(DataBase.SetData(new Repository { GameLevel = 2 }, save: true));
        Assert.Equal(0, Repository.Data.GameLevel);

        _world.Restart();
        Assert.Equal(8, Repository.Data.GameLevel);
    }

    [Fact]
    public void A_file_of_another_version_is_read_by_field_name()
    {
        // A field is stored as name, type and value. The unknown m_Retired must not stop the read,
        // levelsTryCount is matched by name, and the boosters, which this file lacks, keep their
        // default length of 4.
        FieldData[] fields = [new("m_Retired", typeof(string), "x"), FieldData.FromString("levelsTryCount;System.Int32;7")];
        BinarySerializer.SavePreferences("pl_data_Repository.gd", new FieldDataRepository(fields, typeof(Repository)));

        Assert.Equal((7, 4), (Repository.Data.LevelTryCount, Repository.Data.Boosters.Length));
        Assert.Equal("levelsTryCount;System.Int32;7", fields[1].ToString());
        // A type name in the text is not simply obeyed: this one is refused with a
        // FormatException.
        Assert.Throws<FormatException>(() => FieldData.FromString("a;System.IO.FileInfo;x"));
    }

    /// <summary>
    /// The local record has level 3 and 12 attempts. Level 4 gives 4 - 3 = 1 whatever the attempts;
    /// at equal levels 10 - 12 gives -2. A full tie gives -1, so an equal server does not count as
    /// ahead.
    /// </summary>
    [Theory]
    [InlineData(3, 10, -2)]
    [InlineData(4, 0, 1)]
    [InlineData(3, 12, -1)]
    public void The_server_is_ahead_by_level_and_then_by_attempts(int level, int attempts, int expected)
    {
        var server =
            new DataManagersCollection(DataBase.GetFieldsData(new Repository { GameLevel = level, LevelTryCount = attempts }));
        Assert.Equal(expected, server.DeepComparsion(new Repository { GameLevel = 3, LevelTryCount = 12 }));
    }

    /// <summary>
    /// Requests come at multiples of 25. A level that is itself a multiple is not yet passed, so 25
    /// stays 25 and 26 moves to 50, but level 0 gives 25.
    /// </summary>
    [Theory]
    [InlineData(0, 25)]
    [InlineData(25, 25)]
    [InlineData(26, 50)]
    [InlineData(80, 100)]
    public void Declining_to_rate_moves_the_request_to_the_next_level_not_passed(int level, int next)
    {
        var record = new Repository { GameLevel = level };
        record.DeclineRateUsRequest();
        Assert.Equal(next, record.CurrentRateUsLevel());
    }

    [Fact]
    public void An_older_registration_date_moves_into_the_record()
    {
        Preferences.SetText("registration_time", "2021.03.04 05:06:07");
        // Reading the date is enough to move it; the restart then shows that it was saved with the
        // record and not just held in memory.
        _ = Repository.Data.RegistrationDate;
        _world.Restart();

        Assert.False(Preferences.Has("registration_time"));
        Assert.Equal(new DateTime(2021, 3, 4, 5, 6, 7), Repository.Data.RegistrationDate);
    }

    [Fact]
    public void The_booster_inventory_grows_for_a_large_index_and_refuses_a_negative_one()
    {
        var boosters = new Repository().Boosters;
        // A negative index is ignored without an exception. Index 6 is past the four default
        // slots, so the inventory grows to 7 and names the new slot after its index.
        boosters.AddBooster(-1, 1);
        boosters.AddBooster(6, 2);

        Assert.Equal((7, "Extra Added Booster6", 2), (boosters.Length, boosters.GetBooster(6).Name, boosters.GetBoosterCount(6)));
    }
}
