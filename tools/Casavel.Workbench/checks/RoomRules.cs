/*
 * Checks each room plan first on paper and then, if that finds nothing, as a room built for the
 * purpose. CheckSlots, CheckLayers and CheckLockers read only the plan, while RoomStage measures
 * the built room's shops against the house scene. The set of slot ids is shared by all rooms, so
 * ids must differ across the whole house.
 */
using Casavel.House;
using Localization;
using Meta;
using Meta.Management;
using Meta.Management.Furniture;

namespace Casavel.Workbench;

/// <summary>What a room must keep to for every piece to be seen, named, reached and bought.</summary>
public static class RoomRules
{
    public static IEnumerable<string> Check(LoadedContent content)
    {
        var stage = new RoomStage(content);
        var ids = new HashSet<Guid>();
        foreach (var (file, plan) in content.Components<RoomPlan>())
        {
            // The spread runs the lazy checks to their end here, which also fills the set of ids
            // before the next room is looked at.
            List<string> problems = [.. CheckSlots(plan, stage.MostSkins, ids), .. CheckLayers(plan), .. CheckLockers(plan)];

            // Only a sound plan can be built.
            if (problems.Count == 0)
            {
                var room = plan.Instantiate().Require<BaseRoom>();
                // AddRange has to run the pad checks before the room is destroyed in the next
                // step, as they read its shops.
                problems.AddRange(room.GetAllShops().SelectMany(stage.CheckPad));
                room.Entity.DestroyNow();
            }

            // Counted after the build on purpose of order: a wrong number of slots does not keep
            // the pads from being checked.
            if (plan.Slots.Count != RoomCardDetails.PiecesInRoom)
                problems.Add($"it has {plan.Slots.Count} slots, but its card counts up to {RoomCardDetails.PiecesInRoom}");

            foreach (var problem in problems)
                yield return $"{file}: {problem}";
        }
    }

    private static IEnumerable<string> CheckSlots(RoomPlan plan, int mostSkins, HashSet<Guid> ids)
    {
        foreach (var slot in plan.Slots.Keys)
        {
            // The id is added only if it parses, and Add is false for one already seen, so of two
            // equal ids the later slot is reported.
            if (!Guid.TryParse(plan.IdOf(slot), out var id) || !ids.Add(id))
                yield return $"'{slot}' needs a GUID that no other slot has";
            if (!LocalizeFurniture.Data.Keys.Contains($"{plan.Key}/{slot}"))
                yield return $"the furniture table has no key '{plan.Key}/{slot}'";

            var skins = plan.Numbered($"{slot}-icon").Count;
            if (skins == 0 || skins > mostSkins)
                yield return $"'{slot}' has {skins} icons, and needs from 1 to {mostSkins}, starting with '{slot}-icon-0'";
            foreach (var problem in plan.PartsOf(slot).SelectMany(part => CheckPart(plan, part, skins)))
                yield return problem;
        }
    }

    private static IEnumerable<string> CheckPart(RoomPlan plan, string part, int skins)
    {
        if (!plan.Layers.Contains(part))
            yield return $"'{part}' is not among the layers";

        var pictures = plan.Numbered(part);
        var looks = plan.Rigs.GetValueOrDefault(part)?.Skins.Count ?? pictures.Count;
        // A part needs one look for each icon, or a single one that serves them all: a rig with
        // one skin, or a plain picture without numbered ones. With 3 icons, 3 looks or such a
        // single one pass; 2 looks, or nothing at all, do not.
        var hasOneForAll = plan.Rigs.ContainsKey(part) ? looks == 1 : looks == 0 && plan.Pictures.Find(part) != null;
        if (looks != skins && !hasOneForAll)
            yield return $"'{part}' has {looks} skins for {skins} icons";
        if (pictures.DistinctBy(picture => picture.PagePivot).Count() > 1)
            yield return $"the skins of '{part}' do not share one viewBox";
    }

    private static IEnumerable<string> CheckLayers(RoomPlan plan)
    {
        foreach (var twins in plan.Pictures.Sprites.GroupBy(picture => picture.Name).Where(named => named.Count() > 1))
            yield return $"two pictures are called '{twins.Key}'";
        foreach (var layer in plan.Decorations.Where(layer => !plan.Rigs.ContainsKey(layer) && plan.Pictures.Find(layer) == null))
            yield return $"the layer '{layer}' has no picture and no rig";

        // Gathers the numbered and plain pictures of layers without a rig, and the "-old" picture
        // of any layer. Find may give null, which OfType drops below.
        var drawn = plan.Layers.Except(plan.Rigs.Keys).SelectMany(layer => plan.Numbered(layer).Append(plan.Pictures.Find(layer)))
            .Concat(plan.Layers.Select(layer => plan.Pictures.Find($"{layer}-old")));
        foreach (var picture in drawn.OfType<Sprite>().Distinct())
        {
            if (picture.PixelsPerUnit != RoomPlan.PixelsPerUnit || !picture.File.StartsWith($"rooms/{plan.Key}/art/"))
                yield return $"'{picture.Name}' must lie in art/ and have {RoomPlan.PixelsPerUnit} pixels per unit";
        }

        foreach (var (layer, moving) in plan.Rigs)
        {
            if (!plan.Layers.Contains(layer) || moving.Skins.Count == 0 || !moving.Skins.TrueForAll(IsFitForARoom))
                yield return $"the rig '{layer}' needs a layer, an 'animation' and {RoomPlan.PixelsPerUnit} pixels per unit";
        }
    }

    private static bool IsFitForARoom(Rig rig) =>
        rig.PixelsPerUnit == RoomPlan.PixelsPerUnit && rig.Animations.ContainsKey(RigFurnitureElement.AnimationName);

    /// <summary>Buys whatever is open until nothing is: what remains waits in a circle, or for no known slot.</summary>
    private static IEnumerable<string> CheckLockers(RoomPlan plan)
    {
        var owned = new HashSet<string>();
        bool IsOpen(string slot) => plan.Slots[slot].After.TrueForAll(owned.Contains);

        // Each round adds one slot, so the loop ends. If A waits for nothing, B for A, and C and D
        // for each other, then A and B are bought while C and D are reported.
        while (plan.Slots.Keys.Except(owned).FirstOrDefault(IsOpen) is { } open)
            owned.Add(open);
        return plan.Slots.Keys.Except(owned).Select(slot => $"'{slot}' never opens: its lockers form a cycle or do not exist");
    }

    /// <summary>The measures of the house scene that a room has to fit, in world units.</summary>
    private sealed class RoomStage(LoadedContent content)
    {
        private static readonly Rect Page = Rect.Between(RoomPlan.ToWorld(Vector2.Zero), RoomPlan.ToWorld(RoomPlan.PageSize));

        public int MostSkins => The<FurnitureCustomizationManager>().ButtonCount;

        public IEnumerable<string> CheckPad(FurnitureShopBase shop)
        {
            var zone = The<FurnitureShopsManager>().Transform.Find("SafeZone")!.Require<UiRect>();
            var halfButton = SizeOf<BuyFurniturButton>() / 2;
            // The button's place is pulled inside the safe zone, less half its own size so that no
            // edge sticks out. The zone's offsets are in pixels and are divided into world units
            // first.
            var target = Vector2.Clamp(
                shop.m_ButtonPosition,
                Page.Min + zone.OffsetMin / RoomPlan.PixelsPerUnit + halfButton,
                Page.Max + zone.OffsetMax / RoomPlan.PixelsPerUnit - halfButton);
            var padSize = SizeOf<FurnitureInfoPad>();
            // The pad moves by as much as the button was pulled: a button shifted 2 units left
            // takes its pad 2 units left.
            var pad = new Rect(shop.m_InfoPadPosition + target - shop.m_ButtonPosition - padSize / 2, padSize);

            // The inner clamp gives the point of the pad nearest to the target, so the distance is
            // 0 when the target lies inside the pad.
            if (Vector2.Distance(target, Vector2.Clamp(target, pad.Min, pad.Max)) <= FurnitureShopsManager.DropReach)
                yield return $"the pad of '{shop.Entity.Name}' rests within reach of its target, so a plain click would buy";
            if (!Page.Contains(pad.Min) || !Page.Contains(pad.Max))
                yield return $"the pad of '{shop.Entity.Name}' leaves the screen";
        }

        /// <summary>
        /// Takes the first one found in the content, and throws if there is none.
        /// </summary>
        private T The<T>() where T : Component => content.Components<T>().First().Component;

        private Vector2 SizeOf<T>() where T : Component => The<T>().Require<UiRect>().SizeDelta / RoomPlan.PixelsPerUnit;
    }
}
