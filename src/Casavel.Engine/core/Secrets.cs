using System.Reflection;
using System.Text.RegularExpressions;

namespace Casavel.Engine;

/// <summary>
/// Names a preference, or a member of the JSON texts that travel to and from a service, whose value proves who a player is.
/// The log and the journals never show such a value; see <see cref="Secrets"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class SecretAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>
/// Hides secrets in each line that goes to the log or to a journal, so that no line has to remember to. What it hides is the
/// value of every JSON member that an assembly names with <see cref="SecretAttribute"/>, and wherever it turns up, the value
/// that a preference of such a name holds or has held in this run: a line may still quote the one that a new value replaced.
/// Safe on any thread.
/// </summary>
public sealed class Secrets
{
    public const string Hidden = "***";

    /// <summary>No id or key is shorter, and hiding a few common characters would garble lines.</summary>
    private const int ShortestValue = 8;

    private readonly HashSet<string> _names;
    private readonly Regex? _members;
    private readonly Lock _turn = new();

    /// <summary>Replaced, never changed, as lines are hidden on other threads.</summary>
    private volatile string[] _values = [];

    /// <param name="assemblies">Those whose <see cref="SecretAttribute"/>s name the secrets.</param>
    public Secrets(IEnumerable<Assembly> assemblies)
    {
        _names = [.. assemblies.SelectMany(assembly => assembly.GetCustomAttributes<SecretAttribute>()).Select(it => it.Name)];
        if (_names.Count == 0)
            return;

        // A text runs to its closing quote, or to the end of a line that is cut short; any other value, to its end.
        var names = string.Join('|', _names.Order().Select(Regex.Escape));
        _members = new Regex($$"""("(?:{{names}})"\s*:\s*)(?:"(?:[^"\\]|\\.)*"?|[^,}\]]*)""", RegexOptions.CultureInvariant);
    }

    public bool IsSecret(string name) => _names.Contains(name);

    /// <summary>Hides the value, if it is long enough to be an id or a key, from every later line.</summary>
    public void Keep(string? value)
    {
        if (value is not { Length: >= ShortestValue })
            return;

        lock (_turn)
        {
            if (!_values.Contains(value))
                _values = [.. _values, value];
        }
    }

    public string Hide(string line)
    {
        if (_members != null)
            line = _members.Replace(line, $"$1\"{Hidden}\"");
        foreach (var value in _values)
            line = line.Replace(value, Hidden, StringComparison.Ordinal);
        return line;
    }
}
