using System.Runtime.ExceptionServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Casavel.Engine;

/// <summary>
/// What a saved JSON object still holds when it is damaged: each member of the top level that is whole before the first
/// fault, and of a key written twice in one object the last, as most readers take it. A member is whole once its value has
/// ended, so a number at the very end of a file cut short, which may have lost digits, is not.
/// </summary>
public static class JsonSalvage
{
    /// <summary>The object, and what was wrong with the text, or null when nothing was.</summary>
    /// <exception cref="JsonException">Not one member is whole, or the text is no object at all.</exception>
    public static (JsonObject Document, string? Fault) Read(string text)
    {
        // A sound text is read once; only one that the strict reader refuses is scanned for what is whole.
        JsonException refusal;
        try
        {
            return (JsonText.ParseObject(text), null);
        }
        catch (JsonException error)
        {
            refusal = error;
        }

        var scan = new Scan(Encoding.UTF8.GetBytes(text));
        if (scan.Break is null && scan.Twice.Count == 0)
            ExceptionDispatchInfo.Throw(refusal);
        if (scan.Members == 0)
            throw new JsonException($"It {scan.Break ?? "holds nothing"}, and no member before that is whole.");

        var document = JsonText.ParseObject(Encoding.UTF8.GetString(scan.Kept()));
        var faults = new List<string>();
        if (scan.Break is { } place)
        {
            var kept = document.Count == 1 ? "the member before it is kept" : $"the {document.Count} members before it are kept";
            faults.Add($"{place}; {kept}");
        }

        if (scan.Twice.Count > 0)
            faults.Add($"holds {string.Join(", ", scan.Twice.Distinct().Select(path => $"[{path}]"))} twice; the last is used");
        return (document, string.Join("; ", faults));
    }

    /// <summary>One pass over the text that notes where it breaks, and which spans an earlier copy of a key takes.</summary>
    private sealed class Scan
    {
        private readonly byte[] _bytes;
        private readonly Stack<Container> _open = new();

        /// <summary>What the member being read would add, were it to end whole.</summary>
        private readonly List<(long Start, long End)> _pendingSpans = [];
        private readonly List<string> _pendingTwice = [];

        private readonly List<(long Start, long End)> _earlier = [];

        /// <summary>Where the last whole member of the top level ends.</summary>
        private long _end;

        public Scan(byte[] bytes)
        {
            _bytes = bytes;
            var reader = new Utf8JsonReader(bytes, isFinalBlock: false, state: default);
            var isClosed = false;
            try
            {
                while (reader.Read())
                    isClosed = Take(ref reader);
                if (!isClosed)
                    Break = "ends before it is whole";
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException)
            {
                var line = error is JsonException { LineNumber: { } number } ? number + 1 : LineOf(reader.TokenStartIndex);
                Break = $"breaks on line {line}";
            }
        }

        public int Members { get; private set; }

        /// <summary>Where and how the text stops being of use; null if it never does.</summary>
        public string? Break { get; private set; }

        /// <summary>The paths of keys written more than once, in whole members.</summary>
        public List<string> Twice { get; } = [];

        /// <summary>The text of the whole members, each key once, closed.</summary>
        public byte[] Kept()
        {
            var kept = new MemoryStream();
            var cursor = 0L;
            foreach (var (start, end) in _earlier.OrderBy(span => span.Start))
            {
                if (start < cursor)
                    continue;
                kept.Write(_bytes, (int)cursor, (int)(start - cursor));
                cursor = end;
            }

            kept.Write(_bytes, (int)cursor, (int)(_end - cursor));
            kept.WriteByte((byte)'}');
            return kept.ToArray();
        }

        private int LineOf(long offset) => 1 + _bytes.AsSpan(0, (int)Math.Min(offset, _bytes.Length)).Count((byte)'\n');

        /// <summary>Takes one token in; true when it closed the object of the top level.</summary>
        private bool Take(ref Utf8JsonReader reader)
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.StartObject or JsonTokenType.StartArray:
                    if (_open.Count == 0 && reader.TokenType != JsonTokenType.StartObject)
                        throw new JsonException("The text is not a JSON object.");
                    var path = PathOfValue();
                    CountItem();
                    _open.Push(new Container(path, reader.TokenType == JsonTokenType.StartObject));
                    return false;

                case JsonTokenType.EndObject or JsonTokenType.EndArray:
                    _open.Pop();
                    EndValue(reader);
                    return _open.Count == 0;

                case JsonTokenType.PropertyName:
                    TakeKey(reader);
                    return false;

                default:
                    if (reader.TokenType == JsonTokenType.String && reader.ValueIsEscaped)
                        reader.GetString();
                    CountItem();
                    EndValue(reader);
                    return false;
            }
        }

        private void TakeKey(Utf8JsonReader reader)
        {
            var container = _open.Peek();
            var key = reader.GetString()!;
            container.Key = key;
            container.Starts.Add(reader.TokenStartIndex);
            var index = container.Starts.Count - 1;
            if (container.Keys.TryGetValue(key, out var earlier))
            {
                _pendingSpans.Add((container.Starts[earlier], container.Starts[earlier + 1]));
                _pendingTwice.Add(container.Path is { } path ? $"{path}.{key}" : key);
            }

            container.Keys[key] = index;
        }

        /// <summary>A value that ends at the top level ends a member, and what it brought is kept.</summary>
        private void EndValue(Utf8JsonReader reader)
        {
            if (_open.Count != 1)
                return;

            Members++;
            _end = reader.BytesConsumed;
            _earlier.AddRange(_pendingSpans);
            Twice.AddRange(_pendingTwice);
            _pendingSpans.Clear();
            _pendingTwice.Clear();
        }

        private void CountItem()
        {
            if (_open.TryPeek(out var container) && !container.IsObject)
                container.Items++;
        }

        private string? PathOfValue()
        {
            if (!_open.TryPeek(out var container))
                return null;

            var name = container.IsObject ? container.Key! : $"[{container.Items}]";
            return container.Path is { } path ? (container.IsObject ? $"{path}.{name}" : path + name) : name;
        }
    }

    private sealed class Container(string? path, bool isObject)
    {
        /// <summary>Its keys from the top level down, or null for the object of the top level.</summary>
        public string? Path { get; } = path;

        public bool IsObject { get; } = isObject;

        /// <summary>The key being read.</summary>
        public string? Key { get; set; }

        /// <summary>Of a list, how many items came before.</summary>
        public int Items { get; set; }

        /// <summary>Where each member begins, in order, so that a member's span ends where the next begins.</summary>
        public List<long> Starts { get; } = [];

        /// <summary>Each key, with the place of its last member in <see cref="Starts"/>.</summary>
        public Dictionary<string, int> Keys { get; } = [];
    }
}
