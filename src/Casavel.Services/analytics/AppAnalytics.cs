namespace Casavel.Services;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>Stand-in for the app-analytics service: every call goes to the journal and no further.</summary>
public static class AppAnalytics
{
    public const string ValueParameter = "value";
    public const string CurrencyParameter = "currency";
    public const string SignUpMethodProperty = "sign_up_method";

    private static Journal Journal => Journal.Of("app-analytics");

    /// <summary>The stand-in depends on nothing and answers inside the call, which keeps events in their order.</summary>
    public static void CheckDependencies(Action<DependencyStatus> whenChecked) => whenChecked(DependencyStatus.Available);

    public static void Send(string name, params (string Name, object Value)[] parameters) => Journal.Write(
        "event",
        new { name, parameters = parameters.Select(parameter => new { name = parameter.Name, value = parameter.Value }) });

    public static void SetCollecting(bool isOn) => Journal.Write("collecting", new { isOn });

    public static void SetUser(string id) => Journal.Write("user", new { id });

    public static void DescribeUser(string property, string value) => Journal.Write("user-property", new { property, value });

    public static void SetSessionTimeout(TimeSpan timeout) => Journal.Write("session-timeout", new { timeout });
}
