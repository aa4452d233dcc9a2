using System.Security.Cryptography;
using System.Text;
using Meta.Dialogs;

namespace Casavel.House;

/// <summary>
/// A room as content writes it: what is for sale, and the order in which it is drawn. All that follows from the names of the
/// pictures and from where they were drawn is left out, and <see cref="RoomBuilder"/> fills it in when the room is created.
/// </summary>
public sealed class RoomPlan : Component
{
    /// <summary>Between one layer's sorting order and the next.</summary>
    public const int OrderStep = 10;

    public const float PixelsPerUnit = 192;

    public static readonly Vector2 PageSize = new(1080, 1920);

    public string Key = "";
    public KeyReference Currency = null!;

    /// <summary>Everything in the room's folder.</summary>
    public SpriteAtlas Pictures = null!;

    /// <summary>From back to front.</summary>
    public List<string> Layers = [];

    public OrderedDictionary<string, Slot> Slots = [];

    /// <summary>The layers that are rigs.</summary>
    public Dictionary<string, MovingLayer> Rigs = [];

    /// <summary>The layers that belong to no slot.</summary>
    public IEnumerable<string> Decorations =>
        Layers.Except(Slots.Keys.SelectMany(PartsOf).SelectMany(part => new[] { part, $"{part}-old" }));

    /// <summary>The world point of a point on the page that the room is drawn on, whose y runs down.</summary>
    public static Vector2 ToWorld(Vector2 onPage) => (onPage - PageSize / 2) * new Vector2(1, -1) / PixelsPerUnit;

    /// <summary>The same for as long as the room and the slot keep their names.</summary>
    public string IdOf(string slot) =>
        Slots[slot].Id ?? new Guid(SHA256.HashData(Encoding.UTF8.GetBytes($"{Key}/{slot}")).AsSpan(0, 16)).ToString();

    /// <summary>The layers that appear when the slot is bought.</summary>
    public IEnumerable<string> PartsOf(string slot) => Slots[slot].Parts.Prepend(slot);

    /// <summary>"NAME-0", "NAME-1" and so on, as far as they go.</summary>
    public List<Sprite> Numbered(string name)
    {
        var series = new List<Sprite>();
        while (Pictures.Find($"{name}-{series.Count}") is { } next)
            series.Add(next);
        return series;
    }

    protected override void WhenCreated() => new RoomBuilder(this).Build();

    [Content]
    public sealed class Slot
    {
        public int Price;

        /// <summary>The slots that must be bought first.</summary>
        public List<string> After = [];

        /// <summary>On the page; the middle of the piece unless given.</summary>
        public Vector2? Button;

        /// <summary>On the page; above the button unless given, or below one that is high up.</summary>
        public Vector2? Pad;

        /// <summary>For the buy button and the pad, where the first skin's icon would not say what the piece is.</summary>
        public Sprite? Icon;

        /// <summary>Further layers of the piece, such as a lamp's light or a clock's pendulum.</summary>
        public List<string> Parts = [];

        /// <summary>Played after the purchase.</summary>
        public DialogAsset? Dialog;

        /// <summary>Given only to keep the players' progress when a slot is renamed.</summary>
        public string? Id;
    }

    [Content]
    public sealed class MovingLayer
    {
        /// <summary>The rig's origin on the page.</summary>
        public Vector2 At;

        public List<Rig> Skins = [];
    }
}
