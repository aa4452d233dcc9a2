/*
 * Records one room's progress: its started and completed flags, a date of last activity, and the
 * piece in each slot. The methods that take a shop use its id, as a string, for the key. A
 * purchase and a copied piece go through the same adding step, so the first piece in a slot stays.
 * Nothing here writes the save; that is left to whoever changes the record.
 */
using System.Collections;
using Testing.Extentions;

namespace DataManagement;

/// <summary>The saved progress of one room. It lists its pieces by slot id, in the order of purchase.</summary>
[SaveAllFields]
public sealed class RoomData(string name, Dictionary<string, FurnitureData>? furniture, bool started, bool completed)
    : IEnumerable<KeyValuePair<string, FurnitureData>>
{
    private readonly string m_RoomName = name;
    private bool m_IsCompleted = completed;
    private bool m_IsStarted = started;
    private DateTime m_LastActivityDate = Clock.Now;
    private Dictionary<string, FurnitureData>? m_Furniture = furniture;

    public RoomData(string name) : this(name, [], false, false)
    {
    }

    /// <summary>Only a tester can set it.</summary>
    public bool IsCompleted
    {
        get => m_IsCompleted;
        // Without the actual password the old value is written back and nothing is reported.
        // CompleteRoom sets the flag without that check.
        set => m_IsCompleted = Utils.PasswordIsActual() ? value : m_IsCompleted;
    }

    /// <inheritdoc cref="IsCompleted"/>
    public bool IsStarted
    {
        get => m_IsStarted;
        set => m_IsStarted = Utils.PasswordIsActual() ? value : m_IsStarted;
    }

    public DateTime LastActivityDate => m_LastActivityDate;

    /// <summary>
    /// A record that has no dictionary gets an empty one here, stored in the field so that later
    /// additions are kept.
    /// </summary>
    private Dictionary<string, FurnitureData> Furniture => m_Furniture ??= [];

    public string GetRoomName() => m_RoomName;

    public void StartRoom() => m_IsStarted = true;

    public void CompleteRoom() => m_IsCompleted = true;

    public int GetCompletedTasksCount() => Furniture.Count;

    public void UpdateActivityDate(DateTime to) => m_LastActivityDate = to;

    /// <summary>
    /// Strictly longer: with a limit of ten minutes and activity at 12:00, 12:10 answers false and
    /// 12:11 true.
    /// </summary>
    public bool NeedToUnload(DateTime now, TimeSpan max_inactive_duration) => now - m_LastActivityDate > max_inactive_duration;

    public void AddFurniture(FurnitureShopBase furniture, int skin) => CopyFurnitureData(
        furniture.GetID().ToString(), new FurnitureData(furniture.GetProduct().GetLocalizedProductName(), skin));

    public bool Contains(FurnitureShopBase shop) => Furniture.ContainsKey(shop.GetID().ToString());

    public void SetSkinIndex(FurnitureShopBase shop, int skin_index)
    {
        if (Furniture.TryGetValue(shop.GetID().ToString(), out var piece))
            piece.SetSkinIndex(skin_index);
        else
            Log.Warning($"Dictionary doesn't contains shop {shop}!");
    }

    public Dictionary<string, FurnitureData> CopyFurnitureData() => new(Furniture);

    /// <summary>Adds a copy of a piece, unless its slot has one.</summary>
    public void CopyFurnitureData(string id, FurnitureData data)
    {
        if (!Furniture.TryAdd(id, new FurnitureData(data.FurnitureName, data.SkinIndex)))
            Log.Error($"The room already has the piece [{data.FurnitureName}].");
    }

    /// <summary>
    /// Adding a piece while this runs makes the next step throw, so a loop that adds should go over
    /// CopyFurnitureData().
    /// </summary>
    public IEnumerator<KeyValuePair<string, FurnitureData>> GetEnumerator() => Furniture.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
