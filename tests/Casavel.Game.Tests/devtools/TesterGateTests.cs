/*
 * Checks the two ways into the testing tools: a typed password compared with a reference, and a
 * passcode panel that writes its verdict into the testing data. The password test sets its values,
 * restarts the world and reads the gate afterwards, so it covers what survives a restart. The
 * panel test builds its own small scene and presses the button in it.
 */
using Testing;
using Testing.Extentions;

namespace Casavel.Game.Tests;

public sealed class TesterGateTests
{
    [Theory]
    [InlineData(null, "mopey_turnip", true)]
    [InlineData(null, "Mopey_turnip", false)]
    [InlineData("from_the_host", "from_the_host", true)]
    [InlineData("from_the_host", "mopey_turnip", false)]
    [InlineData("", "", false)]
    [InlineData("", "mopey_turnip", false)]
    public void The_gate_opens_for_the_reference_password_which_is_never_stored_in_the_clear(
        string? reference, string typed, bool isOpen)
    {
        using var world = new TestWorld();
        // A null reference leaves the default in force, while an empty one is set and then matches
        // nothing, not even an empty entry.
        if (reference is not null)
            Utils.SetRemotePassword(reference);
        Utils.PrefsPassword = Utils.AttributionPassword = typed;

        world.Restart();

        Assert.Equal(isOpen, Utils.PasswordIsActual());
        Assert.False(Utils.AttributionIsDebug());
        Assert.DoesNotMatch("turnip|host", File.ReadAllText(Path.Combine(world.DataFolder, "preferences.json")));
    }

    [Theory]
    [InlineData(" MarbleQuokka ", true)]
    [InlineData("marblequokka", false)]
    public void The_passcode_sets_the_testing_gate_either_way_and_closes_its_panel(string typed, bool isOpen)
    {
        using var world = TestWorld.WithScene("""
              - name: Panel
                anchor: fill
                Button: {}
                PasswordPanel: {m_Data: assets/saves/testing, m_OkButton: self, m_PasswordInput: Field}
                children:
                  - {name: Field, Label: {}, InputField: {Label: self}}
            """);
        var handler = Assets.Load<TestDataHandler>("assets/saves/testing")!;
        // Starting from the opposite value proves that the panel wrote the result, for a wrong
        // passcode as much as for a right one.
        handler.Data.IsActive = !isOpen;

        Scenes.Find<InputField>()!.Text = typed;
        Scenes.Find<Button>()!.Clicked.Invoke();

        Assert.Equal(isOpen, handler.Data.IsActive);
        Assert.Null(Scenes.Find("Panel"));
    }
}
