using Localization.New;

/// <summary>A kind of booster and the player's stock of it.</summary>
public sealed class BoosterInfo : DataAsset
{
    public string uid = "";
    public int m_Price;

    [Content] private int defaultCount = 3;
    [Content] private LocalizedString m_Name = new();
    [Content] private LocalizedString m_Description = new();
    [Content] private Sprite? m_Icon;

    public event Action<int> OnChangeCount = _ => { };

    /// <summary>Chosen for the next level. It is never saved: the asset carries it from the house to the puzzle.</summary>
    public bool IsActiveOnStart { get; set; }

    public string UID => uid;

    public new string Name => m_Name;

    public string Description => m_Description;

    public int Price => m_Price;

    public Sprite? Icon => m_Icon;

    /// <summary>Setting it saves at once.</summary>
    public int Count
    {
        get => Preferences.GetInt(uid, defaultCount);
        set
        {
            Preferences.SetInt(uid, value);
            Preferences.Save();
            OnChangeCount(value);
        }
    }
}
