/*
 * Tells the player that no ad can be shown, through a static Open that needs no reference to the
 * window. GetInstance looks the window up when it is needed and keeps it in m_Instance until it is
 * destroyed. If none is found, Open only logs an error.
 */
using System.Diagnostics.CodeAnalysis;
using Localization;

namespace Interfaces;

public sealed class NoAdAvailableWindow : DirectionWindow
{
    private static NoAdAvailableWindow? m_Instance;

    [Content] private LocalizeInterface.String m_NoAdsString = new("no_ads/no_ads_label");
    [Content] private LocalizeInterface.String m_NoAdsDescrString = new("no_ads/no_ads_descr");
    [Content] private LocalizedText m_NoAdsTitle = null!;
    [Content] private LocalizedText m_NoAdsDescrText = null!;

    public static bool GetInstance([NotNullWhen(true)] out NoAdAvailableWindow? instance)
    {
        // Tries the kept window if it still exists, then a scene search, then a walk through the
        // active scene's roots that reaches inactive objects too.
        instance = m_Instance = m_Instance.OrNull()
            ?? Scenes.Find<NoAdAvailableWindow>()
            ?? Scenes.Active.Roots.SelectMany(root => root.GetAllInChildren<NoAdAvailableWindow>(includeInactive: true))
                .FirstOrDefault();
        return instance != null;
    }

    public static void Open()
    {
        if (GetInstance(out var window))
            window.OpenWindow();
        else
            Log.Error("Can't open no available window!");
    }

    public override void Initialize()
    {
        base.Initialize();
        m_NoAdsTitle.Text = m_NoAdsString;
        m_NoAdsDescrText.Text = m_NoAdsDescrString;
    }

    protected override void WhenDestroyed()
    {
        // Another instance may be the one that is kept, so only its own reference is cleared.
        if (m_Instance == this)
            m_Instance = null;
    }
}
