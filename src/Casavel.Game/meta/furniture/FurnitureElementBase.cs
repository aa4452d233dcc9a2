using System.Diagnostics.CodeAnalysis;

namespace Meta.Furniture;

/// <summary>One visible part of a slot: a part of the bought piece, or a placeholder that shows until the purchase.</summary>
public abstract class FurnitureElementBase : Component, IInteractible
{
    private const float PopSeconds = 0.25f;

    private static readonly Curve baseAnimationCurve = new([new(0, 1), new(0.161f, 1.025f), new(1, 1)]);

    /// <summary>False for a placeholder.</summary>
    public bool m_TargetStatement = true;

    protected SkinCallback m_RequestSkin = null!;

    public delegate bool SkinCallback(string name, [NotNullWhen(true)] out Sprite? sprite);

    public event InteractionCallback? m_OnInteraction;

    public bool TargetStatement => m_TargetStatement;

    protected Renderer? TargetRenderer { get; set; }

    public void Initialize(SkinCallback skin_callback, InteractionCallback interaction_callback, MaterialGetter mat_getter)
    {
        m_RequestSkin = skin_callback;
        m_OnInteraction = interaction_callback;
        OnInitilize(mat_getter);
    }

    /// <summary>A piece with one look has nothing to choose from, so it ignores the tap.</summary>
    public virtual void Interact()
    {
        if (GetSkinCount() > 1)
            m_OnInteraction?.Invoke();
    }

    public virtual float ZOrder() => Transform.Position.Z;

    public virtual int SortingOrder() => TargetRenderer.OrNull()?.SortingOrder ?? 0;

    /// <summary>The world height of its middle.</summary>
    public virtual float GetCenterPoint() => TargetRenderer!.Bounds.Center.Y;

    public virtual float GetBottomPoint() => TargetRenderer!.Bounds.Min.Y;

    public abstract int GetSkinCount();

    /// <summary>False when it is a part of the piece and lacks that skin.</summary>
    public abstract bool SetSkin(int index);

    public virtual void OnSelect(bool animated) => ScaleEffect().Play();

    public virtual void OnDeselect(bool animated)
    {
    }

    public void Select(bool selected, bool animated)
    {
        if (selected)
            OnSelect(animated);
        else
            OnDeselect(animated);
    }

    public void SetActive(bool active) => Entity.SetActive(active);

    /// <summary>An unplayed pop, which ends at scale 1.</summary>
    public CTween ScaleEffect() =>
        CTween.DoValue(PopSeconds, progress => Transform.LocalScale = new Vector3(baseAnimationCurve.Evaluate(progress)));

    protected abstract void OnInitilize(MaterialGetter mat_getter);
}
