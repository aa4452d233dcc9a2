/*
 * Opens the room dropdown from its template and checks its caption, its marks, the side it opens
 * to and its answer to broken references. Place builds the scene and gives it two options, of
 * which the first is marked. Showing builds a list of toggles, but the marks belong to the
 * options, so they must survive when the list goes. Closing takes time, which is why tests run the
 * world for a while after it.
 */
using Testing;

namespace Casavel.Game.Tests;

public sealed class CustomDropdownTests
{
    [Fact]
    public void The_caption_follows_the_marks_which_outlive_the_list()
    {
        using var world = Place("");
        var dropdown = Scenes.Find<CustomDropdown>()!;
        // One mark of two gives the picture "some"; it turns to "all" or "none" as the marks
        // change.
        Assert.Equal(("Room 0", "some"), (dropdown.captionText!.Text, PictureOf(dropdown)));

        dropdown.Show();
        world.Step();
        // The options have no text, so the name of an item ends with the colon and a blank, and
        // the lookup needs both.
        world.Click(RectOf("Item 1: ").Center);
        Assert.Equal("all", PictureOf(dropdown));

        dropdown.Hide();
        world.Run(0.3);
        dropdown.Show();
        // This is a new list, so its toggles can have their state only from the options.
        Assert.Equal([true, true], dropdown.GetAllInChildren<Toggle>().Select(toggle => toggle.IsOn));

        dropdown.ChangeRoomButton();
        world.Run(0.3);
        // The button clears the marks and closes the list as well, along with the blocker behind
        // it.
        Assert.Equal(("none", true), (PictureOf(dropdown), dropdown.AllUnselected()));
        Assert.Null(Scenes.Find("Blocker"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(-800, true)]
    public void The_list_opens_upwards_when_there_is_no_room_below(int y, bool isAbove)
    {
        using var world = Place($", at: [0, {y}]");

        Scenes.Find<CustomDropdown>()!.Show();

        Assert.Equal(isAbove, RectOf("Dropdown List").Center.Y > RectOf("RoomDropdown").Center.Y);
        // Opening upwards moves the list as a whole; the order of the items is not turned round.
        Assert.True(RectOf("Item 0: ").Center.Y > RectOf("Item 1: ").Center.Y);
    }

    /// <summary>
    /// Each row spoils one reference, the first with ~, which is null in YAML, the others with an
    /// object of the wrong kind or place. The fault has to be logged and not thrown, and no
    /// half-built list may stay.
    /// </summary>
    [Theory]
    [InlineData("m_Template: ~", "not assigned")]
    [InlineData("m_Template: Progress", "toggle")]
    [InlineData("m_ItemText: Caption", "item text")]
    [InlineData("m_ItemImage: MarkAll", "item image")]
    public void A_faulty_template_is_reported_and_opens_nothing(string field, string cause)
    {
        using var world = Place($", CustomDropdown: {{{field}}}");

        Scenes.Find<CustomDropdown>()!.Show();

        Assert.Contains(world.Logged, line => line.Contains(cause));
        Assert.Null(Scenes.Find("Dropdown List"));
    }

    private static string PictureOf(CustomDropdown dropdown) => dropdown.captionImage!.Sprite!.Name;

    private static Rect RectOf(string path) => ((UiRect)Scenes.Find(path)!.Transform).ScreenRect();

    private static TestWorld Place(string more)
    {
        var world = TestWorld.WithScene($$"""
              - name: Screen
                Canvas: {}
                children: [{name: Heading}, {template: templates/tester/room-dropdown{{more}}}]
            """);
        // The options are set after loading and replace any that the template brings.
        Scenes.Find<CustomDropdown>()!.options = [new(null, true), new()];
        return world;
    }
}
