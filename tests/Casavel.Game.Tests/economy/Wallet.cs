using System.Text.Json.Nodes;
using Casavel.Economy;
using Casavel.Services;

namespace Casavel.Game.Tests;

/// <summary>The game's own economy assets, and what has been written about them.</summary>
public static class Wallet
{
    public static CurrencyDataHandler Gold => Assets.Load<CurrencyDataHandler>("assets/wallet/gold")!;

    public static CurrencyDataHandler Crystals => Assets.Load<CurrencyDataHandler>("assets/wallet/crystals")!;

    public static EnergyDataHandler Energy => Assets.Load<EnergyDataHandler>("assets/wallet/energy")!;

    /// <summary>A number as it is on disk.</summary>
    public static int Saved(string key, string field = "m_Count") =>
        (int)JsonNode.Parse(File.ReadAllText(Path.Combine(App.DataFolder, "SaveData.json")))![key]![field]!;

    /// <summary>The parameters of each analytics event of that name.</summary>
    public static List<JsonNode> Reported(string name) =>
    [
        .. File.ReadLines(Journal.Of("product-analytics").FilePath)
            .Select(line => JsonNode.Parse(line)!["details"])
            .Where(details => (string?)details?["name"] == name)
            .Select(details => details!["parameters"]!),
    ];
}
