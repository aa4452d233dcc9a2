/*
 * Builds and sends what analytics learns of decorating. Describe only assembles a piece's
 * parameters and leaves the logging to its caller, while SendRoomStart and SendRoomEnd log at once
 * through SendRoomEvent, each passing the lookup that turns a room type into an event name.
 */
using static Plugins.Analytics;

namespace Casavel.House;

/// <summary>The analytics events of decorating.</summary>
internal static class FurnitureAnalytics
{
    /// <summary>The parameters of an event about one piece.</summary>
    public static Dictionary<string, object> Describe(
        FurnitureDataManager progress, BaseRoomContainer container, BaseRoom room, FurnitureShopBase shop, int skin) => new()
    {
        [Param.FURNITURE_KEY] = shop.GetAnalyticsKey(),
        [Param.ROOM_KEY] = container.GetAnalyticsKey(),
        [Param.FURNITURE_ID] = room.GetIndexOf(shop),
        [Param.ROOM_ID] = progress.GetCurrentRoomIndex(container.GetRoomType()),
        [Param.SKIN_ID] = skin,
        [Param.SPEND_COUNT] = shop.m_Product.Price,
    };

    public static void SendRoomStart(FurnitureDataManager progress, BaseRoomContainer container) =>
        SendRoomEvent(Event.GetRoomStartKeyByType, progress, container);

    public static void SendRoomEnd(FurnitureDataManager progress, BaseRoomContainer container) =>
        SendRoomEvent(Event.GetRoomEndKeyByType, progress, container);

    /// <summary>
    /// The name comes as a function so that its lookup, too, runs inside the try.
    /// </summary>
    private static void SendRoomEvent(Func<Enum, string> name, FurnitureDataManager progress, BaseRoomContainer container)
    {
        // A failure is logged and goes no further, so it cannot break off the game flow that sent
        // the event.
        try
        {
            // The type also selects ROOM_ID, which is the progress's current index for that type
            // and is not looked up from the container.
            var type = container.GetRoomType();
            AnalyticsController.LogEvent(
                name(type),
                new Info(Param.ROOM_KEY, container.GetAnalyticsKey()),
                new Info(Param.ROOM_ID, progress.GetCurrentRoomIndex(type)));
        }
        catch (Exception failure)
        {
            Log.Error($"Can't send the analytics of room [{container}]!");
            Log.Exception(failure);
        }
    }
}
