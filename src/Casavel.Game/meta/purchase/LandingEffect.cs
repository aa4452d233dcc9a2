namespace Casavel.House;

/// <summary>Goes to each piece as it is bought, and celebrates there.</summary>
public sealed class LandingEffect : Component
{
    [Content] private FurnitureShopsManager m_RoomView = null!;
    [Content] private Signal m_OnLanded = new();

    protected override void WhenCreated() => m_RoomView.OnFurnitureBuy += (_, _, shop) =>
    {
        Transform.Position = shop.DragTargetPosition;
        m_OnLanded.Invoke();
    };
}
