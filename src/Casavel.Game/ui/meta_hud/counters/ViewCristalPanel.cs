namespace Interfaces;

/// <summary>The crystal counter. It opens no shop, and only logs that one was wanted.</summary>
public class ViewCristalPanel : CurrencyViewPanel
{
    protected override void OnInvalidTrade(int try_spend, string message) => ReportShopWanted();

    protected override void OnButtonClick() => ReportShopWanted();

    private static void ReportShopWanted() => Log.Error(Device.IsOnline ? "Open Shop!" : "InovkeOnConnectionFailed");
}
