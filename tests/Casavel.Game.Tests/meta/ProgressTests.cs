using System.Text.Json.Nodes;
using DataManagement;
using Meta.Management.Furniture;
using Testing.Extentions;
using Tovix.Metagame.DataManagement;

namespace Casavel.Game.Tests;

public sealed class ProgressTests : IDisposable
{
    private const string RoomId = "aaaaaaaa-0000-0000-0000-000000000001";
    private const string SlotId = "bbbbbbbb-0000-0000-0000-000000000002";

    private readonly TestWorld _world = new(
        ("den.yaml", $$"""{type: FakeRoomContainer, m_RoomName: den, m_ID: "{{{RoomId.ToUpperInvariant()}}}"}"""),
        ("slot.yaml", $"FurnitureShop: {{m_ID: {SlotId.ToUpperInvariant()}, m_Product: {{m_ProductName: kitchen/stove}}}}"));

    private static FurnitureDataHandler Saves => Assets.Load<FurnitureDataHandler>("assets/saves/furniture")!;

    private static FurnitureDataManager Progress => Saves.Data;

    private static BaseRoomContainer Den => Assets.Load<BaseRoomContainer>("den")!;

    private static FurnitureShop Slot => Assets.Load<FurnitureShop>("slot")!;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_stored_form_keeps_its_members_and_files_ids_in_lower_case()
    {
        Progress.AddFurniture(Den, Slot, 2);
        Progress.AddFurniture(Den, Slot, 1);
        Progress.SetCurrentRoom(RoomType.Story, 3);
        Saves.Save();

        var stored = JsonNode.Parse(File.ReadAllText(Path.Combine(_world.DataFolder, "SaveData.json")))!["FurnitureData"]!;
        var room = stored["m_RoomsData"]![RoomId]!;
        Assert.Equal(
            "m_CurrentRoom m_CurrentRoomType m_CurrentTypedRoom m_CurrentRoomTutorial m_RoomsData "
            + "m_InternetConnetctionPreview m_ReloadApplicationPreview",
            MembersOf(stored));
        Assert.Equal("m_RoomName m_IsCompleted m_IsStarted m_LastActivityDate m_Furniture", MembersOf(room));
        Assert.Equal("m_FurnitureName m_SkinIndex", MembersOf(room["m_Furniture"]![SlotId]!));
        Assert.Equal((0, 3), ((int)stored["m_CurrentRoomType"]!, (int)stored["m_CurrentTypedRoom"]!["Story"]!));

        _world.Restart();
        Assert.Equal(2, Progress.GetFurnitureDatas(Den)[SlotId].SkinIndex);
    }

    [Fact]
    public void Questions_about_an_unknown_room_are_answered_without_making_its_record()
    {
        Progress.CompleteRoom(Den);
        Progress.SetFurnitureSkinIndex(Den, Slot, 1);

        Assert.Equal((false, false), (Progress.RoomIsCompleted(Den), Progress.Contains(Den, Slot)));
        Assert.Equal((-1, -1), (Progress.IndexOf(Den), Progress.GetActiveRoomIndex(RoomType.Story)));
        Assert.Contains($"There are no rooms with the specified ID {RoomId}!", _world.Logged);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_tester_can_set_the_flags_of_a_room(bool isTester)
    {
        Utils.PrefsPassword = isTester ? "mopey_turnip" : "";

        Progress.SetRoomIsStarted(Den, true);
        Progress.SetRoomIsCompleted(Den, true);

        Assert.Equal((isTester, isTester), (Progress.RoomIsStarted(RoomType.Story, 0), Progress.RoomIsCompleted(Den)));
        Assert.Equal(isTester ? 1 : 0, Progress.GetActiveRoomIndex(RoomType.Story));
    }

    private static string MembersOf(JsonNode record) => string.Join(' ', record.AsObject().Select(member => member.Key));
}
