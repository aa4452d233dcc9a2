/*
 * Hands set-up, waking and silencing on to one shop manager, and keeps the room collection that is
 * injected for others to read. Initilize does its work once however often it is called, while
 * Activate and Deactivate pass through on each call.
 */
namespace Tovix.Metagame.RoomControl;

/// <summary>Lets a scene's wiring set up, wake and silence the room view.</summary>
public sealed class RoomManager : Component
{
    public FurnitureEvent m_OnPurchase = new();
    public FurnitureEvent m_OnSelect = new();
    [Content] private FurnitureShopsManager m_FurnitureShopsManager = null!;
    private bool _isInitilized;

    public BundleRoomCollection? RoomCollection { get; private set; }

    public void InjectRoomCollection(BundleRoomCollection bundleRoomCollection) => RoomCollection = bundleRoomCollection;

    public void Initilize()
    {
        if (_isInitilized)
            return;

        // Raised before the shops are set up, so a call that comes back here meanwhile returns at
        // once.
        _isInitilized = true;
        m_FurnitureShopsManager.Initilize();
    }

    public void Activate() => m_FurnitureShopsManager.Activate();

    public void Deactivate() => m_FurnitureShopsManager.Deactivate();
}

public readonly record struct FurnitureAgs(BaseRoomContainer container, BaseRoom room, FurnitureShopBase shop);

public sealed class FurnitureEvent : Signal<FurnitureAgs>;
