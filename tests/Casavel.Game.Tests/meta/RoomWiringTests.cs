/*
 * Drives single scene components by hand and checks what they do to their surroundings. One test
 * gives a room manager the view of a running house and switches it off and on. The others ask a
 * collection tab before and after its collection registers, and let a decoration look up its
 * sprite through a callback.
 */
using System.Diagnostics.CodeAnalysis;
using Meta;
using Meta.Management;
using Meta.Management.Furniture;
using Tovix.Metagame.RoomControl;

namespace Casavel.Game.Tests;

/// <summary>The components that a scene can use in place of the game's own wiring.</summary>
public sealed class RoomWiringTests
{
    [Fact]
    public void A_room_manager_silences_the_room_view_and_wakes_it_again()
    {
        using var house = new Home();
        var manager = new Entity("Wiring").Add<RoomManager>();
        // The manager reaches the view through this field, which is set by its schema name because
        // the entity was not loaded from a scene.
        ContentSchema.Of(typeof(RoomManager)).Find("m_FurnitureShopsManager")!.Set(manager, house.View);

        manager.Deactivate();
        house.World.Run(0.5);
        Assert.Equal("", house.Offered);

        manager.Activate();
        house.World.Run(0.5);
        Assert.Equal("chair lamp", house.Offered);
    }

    [Theory]
    [InlineData(typeof(Meta.Management.Furniture.StoryRoomCollectionInfo))]
    [InlineData(typeof(Meta.Management.Furniture.BundleRoomCollectionInfo))]
    public void A_collection_is_found_by_its_type_once_it_has_registered(Type kind)
    {
        using var world = new TestWorld(("story.yaml", "type: StoryRoomCollection"));
        var story = Assets.Load<StoryRoomCollection>("story")!;
        var info = (RoomCollectionInfo)new Entity("Tab").Add(kind);
        var answers = new List<(BundleRoomCollection?, bool)>();

        info.GetCollection((rooms, isFound) => answers.Add((rooms, isFound)));
        story.Initilize();
        // No frame runs between the two questions, so the answer changes only because Initilize
        // has registered the collection.
        info.GetCollection((rooms, isFound) => answers.Add((rooms, isFound)));

        Assert.Equal([(null, false), (story, true)], answers);
    }

    [Theory]
    [InlineData("gift", "gift")]
    [InlineData("lost", null)]
    public void A_decoration_shows_the_sprite_of_its_name_or_none(string name, string? shown)
    {
        // The renderer starts with the house picture, so the null expected for 'lost' shows that
        // the old sprite is cleared, not kept.
        using var world = TestWorld.WithScene($$"""
              - {name: Vase, SpriteRenderer: {Sprite: art/icons/house}, BundleSimpleFurnitureElement: {m_SpriteName: {{name}} } }
            """);
        var decoration = Scenes.Find<BundleSimpleFurnitureElement>()!;

        decoration.Initialize(FindIcon);
        decoration.SetSprite();

        Assert.Equal(shown, Scenes.Find<SpriteRenderer>()!.Sprite?.Name);
    }

    private static bool FindIcon(string name, [NotNullWhen(true)] out Sprite? sprite) =>
        (sprite = Assets.Load<Sprite>($"art/icons/{name}")) != null;
}
