namespace Meta.Management.Furniture;

// Where the slot is offered, and its buy button while it has one.
public abstract partial class FurnitureShopBase
{
    /// <summary>In the world. The same point is where the info pad must be dropped.</summary>
    public Vector2 m_ButtonPosition;

    public Vector2 m_InfoPadPosition = new(0, 3);

    private BuyFurniturButton? m_Button;

    public delegate void SendFurnitureInfo(FurnitureShopBase shop);

    /// <summary>A tap on the buy button.</summary>
    public event SendFurnitureInfo? OnSendInfo;

    public Vector3 DragTargetPosition => m_ButtonPosition.WithZ(0);

    public Vector2 InfoPadPosition => m_InfoPadPosition;

    /// <summary>Moves the button by the least that puts all of it inside the zone, and the pad along with it.</summary>
    public void SetSafeArea(UiRect safeRectTrans, Vector2 buttonSize)
    {
        var zone = safeRectTrans.Rect;
        var point = safeRectTrans.PointToLocal(DragTargetPosition).XY();
        var excess = point - Vector2.Clamp(point, zone.Min + buttonSize / 2, zone.Max - buttonSize / 2);
        var shift = Vector3.TransformNormal(excess.WithZ(0), safeRectTrans.ToWorld).XY();
        Log.Info($"this: {this}; diff: {shift.Length()}");
        m_InfoPadPosition -= shift;
        m_ButtonPosition -= shift;
    }

    /// <summary>The button stays hidden until <see cref="ShowFurnitureButton"/>.</summary>
    public void CreateFurnitureBuyButton(
        string name, BuyFurniturButton buy_button, Transform canvas, SendFurnitureInfo on_send_info)
    {
        m_Button = BuyFurniturButton.Create(name, buy_button, canvas, m_ButtonPosition, Icon, OnBuyButtonClick);
        m_Button.Entity.SetActive(false);
        OnSendInfo = on_send_info;
    }

    public void OnBuyButtonClick() => OnSendInfo?.Invoke(this);

    public void ShowFurnitureButton() => m_Button.OrNull()?.Show();

    public void HideFurnitureButton() => m_Button.OrNull()?.Hide();

    public void DestroyButtonAndRemoveSubscription()
    {
        m_Button.OrNull()?.Entity.Destroy();
        m_Button = null;
        OnSendInfo = null;
    }
}
