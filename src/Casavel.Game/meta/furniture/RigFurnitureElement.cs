/*
 * Shows a skin by giving its rig to a single renderer and playing the same named animation on it.
 */
using Meta.Furniture;

namespace Meta;

/// <summary>A moving element: each skin is a rig. It has no selection look.</summary>
public class RigFurnitureElement : FurnitureElementBase
{
    public const string AnimationName = "animation";

    public List<Rig?> m_SkeletonDataAsset = [];
    public RigRenderer m_SkeletonAnimation = null!;

    public override int GetSkinCount() => m_SkeletonDataAsset.Count;

    public override bool SetSkin(int index)
    {
        // An index out of range and an empty entry both end here, before the renderer is touched.
        if (m_SkeletonDataAsset.ElementAtOrDefault(index) is not { } rig)
            return false;

        m_SkeletonAnimation.Rig = rig;
        m_SkeletonAnimation.Rebuild();
        m_SkeletonAnimation.Player.Play(AnimationName);
        return true;
    }

    /// <summary>
    /// Left empty to suppress the pop that the base class plays.
    /// </summary>
    public override void OnSelect(bool animated)
    {
    }

    protected override void OnInitilize(MaterialGetter mat_getter) => TargetRenderer = m_SkeletonAnimation;
}
