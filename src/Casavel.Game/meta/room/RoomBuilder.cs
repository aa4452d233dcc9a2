/*
 * Turns a plan into live entities, the slots first and then the decorations. BuildSlot makes a
 * shop and fills it through BuildElements, which chooses a rig or a picture for each layer and
 * adds the old look where there is a picture of it. Everything drawn goes through Place, which
 * sets its position and sorting order and attaches the plan's own children by name. A picture that
 * is needed but missing stops the build with an exception.
 */
using Meta;
using Meta.Furniture;

namespace Casavel.House;

/// <summary>Makes the slots, elements and decorations of a plan under its room.</summary>
internal sealed class RoomBuilder(RoomPlan plan)
{
    private const float PadDistance = 2.6f;

    /// <summary>How far from the middle of the screen the pad's own middle may rest.</summary>
    private static readonly Vector2 PadRange = new(1.47f, 2.9f);

    /// <summary>
    /// Copied before Build adds any entity, so it holds just the children that content put under
    /// the plan. The copy also lets Place move them to other parents while it goes through the
    /// list.
    /// </summary>
    private readonly List<Transform> _extras = [.. plan.Transform.Children];

    public void Build()
    {
        // All the shops are made before any locker is looked up, so a slot may wait for one that
        // is listed after it. A locker name that is no slot throws.
        var shops = plan.Slots.Keys.ToDictionary(name => name, BuildSlot);
        plan.Require<BaseRoom>().m_Containers =
        [
            .. plan.Slots.Select(slot => new BaseRoom.FurnitureContainer
            {
                m_FurnitureShop = shops[slot.Key],
                m_Lockers = [.. slot.Value.After.Select(locker => shops[locker])],
            }),
        ];

        foreach (var layer in plan.Decorations)
            BuildDecoration(layer);
    }

    /// <summary>
    /// In world units. A button at y 0 gets its pad at 2.6; one at y 1 would need 3.6, which is
    /// over 2.9, so its pad goes below, at -1.6. The clamp then pulls in a pad that is too far to
    /// the side or too low: x 2 becomes 1.47.
    /// </summary>
    private static Vector2 PadFor(Vector2 button)
    {
        var fitsAbove = button.Y + PadDistance <= PadRange.Y;
        return Vector2.Clamp(button + Vector2.UnitY * (fitsAbove ? PadDistance : -PadDistance), -PadRange, PadRange);
    }

    private FurnitureShop BuildSlot(string name)
    {
        var slot = plan.Slots[name];
        var icons = plan.Numbered($"{name}-icon");
        var shop = new Entity(name, plan.Transform).Add<FurnitureShop>();
        shop.m_ID = plan.IdOf(name);
        shop.m_Product = new FurnitureProduct($"{plan.Key}/{name}", slot.Price, plan.Currency);
        shop.m_IconsPath = [.. icons.Select(icon => icon.Name)];
        shop.SetIcon(slot.Icon ?? icons.FirstOrDefault());
        shop.m_AfterPurchaseDialogAsset = slot.Dialog;
        // The number of icons is taken as the number of skins, and a layer with one shared picture
        // or rig repeats it that many times.
        shop.m_Furnitures = [.. plan.PartsOf(name).SelectMany(part => BuildElements(part, icons.Count, shop.Transform))];

        // PartsOf puts the slot's own layer first and BuildElements yields the new look before the
        // old, so element 0 is the piece itself. It has a position only once it has been built.
        var middle = shop.m_Furnitures[0].Transform.Position.XY();
        shop.m_ButtonPosition = slot.Button is { } button ? RoomPlan.ToWorld(button) : middle;
        shop.m_InfoPadPosition = slot.Pad is { } pad ? RoomPlan.ToWorld(pad) : PadFor(shop.m_ButtonPosition);
        return shop;
    }

    private IEnumerable<FurnitureElementBase> BuildElements(string layer, int skinCount, Transform slot)
    {
        if (plan.Rigs.TryGetValue(layer, out var moving))
            yield return BuildRig(layer, moving, skinCount, slot);
        else
            yield return BuildPicture(layer, skinCount, slot);

        if (plan.Pictures.Find($"{layer}-old") is not { } old)
            yield break;

        // Takes the old picture's own layer if the plan lists one, else the place of the new look.
        // It has one skin name, however many icons the slot has.
        var placeholder = Place<SpriteRenderer>(old.Name, old.PagePivot, slot, sharing: layer).Entity.Add<FurnitureElement>();
        placeholder.m_TargetStatement = false;
        placeholder.m_SkinsPath = [old.Name];
        yield return placeholder;
    }

    private FurnitureElement BuildPicture(string layer, int skinCount, Transform slot)
    {
        // With "lamp-0" and "lamp-1" there are two skins. With neither, the plain "lamp" serves
        // for all: three icons give "lamp" three times. FurnitureElement.empty follows the skins
        // in both cases, so the list is one longer than the number of skins.
        var skins = plan.Numbered(layer);
        var shared = skins.Count == 0 ? Picture(layer) : null;
        var entity = Place<SpriteRenderer>($"{layer}-new", (shared ?? skins[0]).PagePivot, slot, layer).Entity;
        var element = entity.Add<FurnitureElement>();
        var names = shared == null ? skins.Select(skin => skin.Name) : Enumerable.Repeat(shared.Name, skinCount);
        element.m_SkinsPath = [.. names, FurnitureElement.empty];

        // Further parts are mostly light and shadow, which should not take the taps meant for what lies under them.
        if (plan.Slots.ContainsKey(layer))
            entity.Add<PolygonCollider2D>();
        return element;
    }

    private RigFurnitureElement BuildRig(string layer, RoomPlan.MovingLayer moving, int skinCount, Transform slot)
    {
        var renderer = Place<RigRenderer>($"{layer}-new", moving.At, slot, layer);
        // The rig goes in before the bounds are read, since the tap area is measured from them.
        // The position is taken off the centre to make it an offset from the entity.
        renderer.Rig = moving.Skins[0];
        var tapArea = renderer.Entity.Add<BoxCollider2D>();
        tapArea.Center = (renderer.Bounds.Center - renderer.Transform.Position).XY();
        tapArea.Size = renderer.Bounds.Size.XY();

        var element = renderer.Entity.Add<RigFurnitureElement>();
        element.m_SkeletonAnimation = renderer;
        // A single rig is repeated for each icon; several are taken as they are, one for each
        // skin.
        element.m_SkeletonDataAsset = moving.Skins is [var only] ? [.. Enumerable.Repeat(only, skinCount)] : [.. moving.Skins];
        return element;
    }

    private void BuildDecoration(string layer)
    {
        if (plan.Rigs.TryGetValue(layer, out var moving))
        {
            var renderer = Place<RigRenderer>(layer, moving.At, plan.Transform, layer);
            renderer.Rig = moving.Skins[0];
            renderer.StartAnimation = RigFurnitureElement.AnimationName;
        }
        else
        {
            var entity = Place<SpriteRenderer>(layer, Picture(layer).PagePivot, plan.Transform, layer).Entity;
            // Only the name is set here. BaseRoom gives the element its sprite once the atlases
            // are loaded.
            entity.Add<SimpleFurnitureElement>().m_SpriteName = layer;
        }
    }

    /// <summary>It is drawn in its own place among the layers, or when it has none, in the place of the one it shares.</summary>
    private T Place<T>(string name, Vector2 onPage, Transform parent, string sharing) where T : Renderer, new()
    {
        var renderer = new Entity(name, parent).Add<T>();
        renderer.Transform.LocalPosition = RoomPlan.ToWorld(onPage).WithZ(0);
        // "sofa-new" is not normally a layer, so it takes the place of "sofa": as the third layer,
        // 2 * 10 = 20. If neither name is listed, the index is -1 and the order -10, behind every
        // layer.
        renderer.SortingOrder = plan.Layers.IndexOf(plan.Layers.Contains(name) ? name : sharing) * RoomPlan.OrderStep;
        foreach (var extra in _extras.Where(extra => extra.Entity.Name == name))
        {
            extra.SetParent(renderer.Transform);
            // A child's own order counts from its layer: 3 on a layer at 20 becomes 23, still
            // under the next layer at 30.
            extra.GetAllInChildren<Renderer>(includeInactive: true).ForEach(own => own.SortingOrder += renderer.SortingOrder);
            extra.GetAllInChildren<Canvas>(includeInactive: true).ForEach(own => own.SortingOrder += renderer.SortingOrder);
        }

        return renderer;
    }

    private Sprite Picture(string name) =>
        plan.Pictures.Find(name) ?? throw new InvalidOperationException($"The room '{plan.Key}' has no picture for '{name}'.");
}
