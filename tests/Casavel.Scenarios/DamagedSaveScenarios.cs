/*
 * Spoils the three saved files of a played game in one of three ways, then starts the game again.
 * It must get as far as the skip button and leave each spoilt file, byte for byte, beside the old
 * name with .damaged added.
 */
namespace Casavel.Scenarios;

public sealed class DamagedSaveScenarios
{
    private static readonly string[] SavedFiles = ["SaveData.json", "preferences.json", "pl_data_Repository.gd"];

    public enum Damage
    {
        Truncated,
        ZeroFilled,
        Random,
    }

    [Theory]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.ZeroFilled)]
    [InlineData(Damage.Random)]
    public async Task The_game_starts_afresh_and_keeps_every_damaged_file(Damage damage)
    {
        using var player = new Player();
        player.StartFrom("sofa-bought");
        await player.Play("run steps/later-start.txt");
        // The dictionary holds the spoilt bytes by path, to be written now and compared after the
        // game has run.
        var damaged = SavedFiles.Select(file => Path.Combine(player.DataFolder, file))
            .ToDictionary(path => path, path => Spoil(File.ReadAllBytes(path), damage));
        foreach (var (path, bytes) in damaged)
            File.WriteAllBytes(path, bytes);

        await player.Play("run steps/later-start.txt\nuntil SkipButton");

        Assert.All(damaged, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key + ".damaged")));
    }

    private static byte[] Spoil(byte[] sound, Damage damage)
    {
        // Truncation keeps the first half, so 101 bytes become 50; the other kinds keep the
        // length.
        var spoilt = damage == Damage.Truncated ? sound[..(sound.Length / 2)] : new byte[sound.Length];
        if (damage == Damage.Random)
            new Random(1).NextBytes(spoilt);

        return spoilt;
    }
}
