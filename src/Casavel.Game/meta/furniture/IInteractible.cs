public delegate void InteractionCallback();

/// <summary>Something in the room that answers a tap. Of several under the pointer, the one in front is meant.</summary>
public interface IInteractible
{
    void Interact();

    /// <summary>Within one sorting order, a smaller value lies in front.</summary>
    float ZOrder();

    int SortingOrder();
}
