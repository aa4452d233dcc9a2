using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Localization;

namespace Meta.Management.Furniture;

/// <summary>What the game knows of a room without loading it, and the way to load it.</summary>
public abstract class BaseRoomContainer : DataAsset
{
    /// <summary>Its key is also what analytics and the saved progress call the room.</summary>
    public LocalizeFurniture.String m_RoomName = new();

    /// <summary>The reminder's title and description, with a slash between them.</summary>
    public LocalizeInterface.String m_RoomNotification = new();

    /// <summary>What completing the room grants; without any, the house's default.</summary>
    public RewardCollection? m_Rewards;

    public RoomType m_RoomType;
    public string m_ID = "";

    /// <summary>The picture and the text of the room's card.</summary>
    public Sprite? m_Sprite;

    [Multiline(5)] public LocalizeFurniture.String m_Text = new();

    public delegate void RoomLoadingCallback(bool result, BaseRoom? room);

    /// <param name="result">False when the card lacks its picture or its text.</param>
    public delegate void RoomInfoCallback(
        bool result, Sprite? background, Sprite? apartment_owner, string room_name, string container_name, string preview_text);

    public bool HasID => !string.IsNullOrEmpty(m_ID);

    public Sprite? Preview => m_Sprite;

    public Guid GetID() => Guid.Parse(m_ID);

    public void GenerateID() => m_ID = Guid.NewGuid().ToString();

    public RewardCollection? GetRewards() => m_Rewards;

    public RoomType GetRoomType() => m_RoomType;

    public virtual string GetLocalizedName() => m_RoomName;

    public virtual string GetAnalyticsKey() => m_RoomName.Key;

    public string GetLocalizedRoomNotification() => m_RoomNotification;

    /// <summary>Answers before it returns.</summary>
    public void GetRoomInfo(RoomInfoCallback? on_room_loaded)
    {
        Sprite? owner = null;
        GetApartmentOwner(picture => owner = picture);

        var hasText = m_Text.HasText;
        Globals.BuildLog($"BUILD LOG: room [{m_RoomName.Key}] params:\nroom background: [{m_Sprite}]\n"
                         + $"room apartment_owner: [{owner}]\nroom has_preview_text: [{hasText}]");
        on_room_loaded?.Invoke(m_Sprite.Exists() && hasText, m_Sprite, owner, m_RoomName, Name, hasText ? m_Text : "");
    }

    /// <summary>A routine that ends with one call of the callback. While the room lives, it is the answer.</summary>
    public abstract IEnumerator GetRoomInstance(RoomLoadingCallback callback);

    /// <summary>False when the room has no card template of its own.</summary>
    public virtual bool InstantiateSpecialRoomPreivew(
        Transform parent, [NotNullWhen(true)] out BaseRoomPreviewPanel? room_preview_instance)
    {
        room_preview_instance = null;
        return false;
    }

    /// <summary>Releases what the container has loaded.</summary>
    public abstract void UnloadObject();

    protected abstract void GetApartmentOwner(Action<Sprite?> on_load);

    protected override void WhenReleased() => UnloadObject();
}
