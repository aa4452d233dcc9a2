/*
 * Works the tester's record window by clicking its pads and buttons on screen. A pad is selected
 * by its tab, and the clear, load and save buttons then act on that pad. Comparing the field with
 * the repository after each step tells an edit on screen from a saved one. A new world is made for
 * each test and disposed of after it.
 */
using Testing;
using Testing.Extentions;

namespace Casavel.Game.Tests;

public sealed class TesterWindowTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithScene("""
          - name: Screen
            Canvas: {}
            children: [{template: templates/tester/window, active: true, DirectionWindow: remove}]
        """);

    private static string Level => Scenes.Find("RecordLevel/Field")!.Require<InputField>().Text;

    [Fact]
    public void With_no_pad_selected_the_three_buttons_do_nothing()
    {
        // A flag set beforehand shows whether any of the buttons acted.
        Utils.FastBuy = true;

        Click("ClearPad", "LoadPad", "SavePad");

        Assert.True(Utils.FastBuy);
    }

    [Fact]
    public void Only_saving_touches_the_record_on_disk()
    {
        Click("OtherTab");
        TypeLevel("0x042");
        // Leading zeros and the letter are dropped, so the entry is read as decimal 42 and not as
        // hexadecimal.
        Assert.Equal("42", Level);

        Click("SavePad", "ClearPad");
        // Clearing changes the field alone; the load that follows brings 42 back from the saved
        // record.
        Assert.Equal("0", Level);
        Click("LoadPad");
        Assert.Equal("42", Level);

        TypeLevel("");
        Click("SavePad");
        // An empty field is not taken as zero: saving it keeps the stored 42.
        Assert.Equal(("", 42), (Level, Repository.GetData().GameLevel));

        Click("ClearPad", "SavePad");
        Assert.Equal(0, Repository.GetData().GameLevel);
    }

    [Fact]
    public void The_registration_date_is_reset_and_saved_at_once()
    {
        // Moving the clock makes today differ from the date stored when the world began.
        _world.UtcNow += TimeSpan.FromDays(40);

        Click("OtherTab", "Registration/Reset");

        Assert.Equal(Clock.Now.Date, Repository.GetData().RegistrationDate.Date);
    }

    public void Dispose() => _world.Dispose();

    private void Click(params string[] paths)
    {
        foreach (var path in paths)
            _world.Click(((UiRect)Scenes.Find(path)!.Transform).ScreenRect().Center);
    }

    private void TypeLevel(string text)
    {
        var field = Scenes.Find("RecordLevel/Field")!.Require<InputField>();
        field.Focus();
        field.Text = text;
        field.WhenSubmitted();
    }
}
