/*
 * Parses the first YAML document of a text into ContentNode trees. Read makes one reader per text,
 * and ReadNode then consumes parser events in order, recursing through ReadList and ReadMap until
 * each meets its end event. Anchors are shared across the whole document. Parser failures leave as
 * ContentExceptions with a line in the file.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Casavel.Engine;

/// <summary>Reads YAML into nodes that remember their lines.</summary>
public sealed class ContentReader
{
    /// <summary>A file may come from the network, and running out of stack cannot be caught.</summary>
    private const int DeepestNesting = 100;

    /// <summary>
    /// A node is stored only once it is complete, so an alias inside its own anchor is not found.
    /// Reusing an anchor name replaces the earlier node for later aliases.
    /// </summary>
    private readonly Dictionary<AnchorName, ContentNode> _anchors = [];
    private readonly Parser _parser;
    private readonly Place _start;

    private ContentReader(string text, Place start) => (_parser, _start) = (new Parser(new StringReader(text)), start);

    /// <summary>Reads a text whose first line is at <paramref name="start"/>.</summary>
    public static ContentNode Read(string text, Place start)
    {
        var reader = new ContentReader(text, start);
        try
        {
            reader._parser.Consume<StreamStart>();
            // A text with no document becomes an empty scalar, which callers can read as an empty
            // map or list.
            if (!reader._parser.TryConsume<DocumentStart>(out _))
                return new ScalarNode(start, "");

            var node = reader.ReadNode(depth: 0);
            reader._parser.Consume<DocumentEnd>();
            return node;
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException)
        {
            // Only a YamlException carries its own position; otherwise the parser's current event
            // gives the nearest one.
            var mark = (exception as YamlException)?.Start ?? reader._parser.Current?.End ?? Mark.Empty;
            throw new ContentException(reader.PlaceOf(mark), exception.Message);
        }
    }

    private Place PlaceOf(Mark mark) => _start with { Line = _start.Line + (int)mark.Line - 1 };

    private ContentNode ReadNode(int depth)
    {
        // An alias is not a NodeEvent, so it must be tried before the Consume below, which would
        // throw on it. The result is the anchored node itself, with its original place.
        if (_parser.TryConsume<AnchorAlias>(out var alias))
        {
            return _anchors.GetValueOrDefault(alias.Value)
                   ?? throw new ContentException(PlaceOf(alias.Start), $"there is no anchor '{alias.Value}'");
        }

        var opening = _parser.Consume<NodeEvent>();
        var place = PlaceOf(opening.Start);
        // The root is at depth 0 and each list or map adds one, so depth 100 passes and 101 throws
        // before going deeper.
        if (depth > DeepestNesting)
            throw new ContentException(place, "lists and maps are nested too deeply");

        // Any style but plain counts as quoted, block text included, which keeps such a value from
        // being read as null or as a "$name" parameter.
        ContentNode node = opening switch
        {
            Scalar scalar => new ScalarNode(place, scalar.Value, scalar.Style != ScalarStyle.Plain),
            SequenceStart => ReadList(place, depth + 1),
            _ => ReadMap(place, depth + 1),
        };
        if (!opening.Anchor.IsEmpty)
            _anchors[opening.Anchor] = node;
        return node;
    }

    private ListNode ReadList(Place place, int depth)
    {
        var items = new List<ContentNode>();
        while (!_parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode(depth));
        return new ListNode(place, items);
    }

    private MapNode ReadMap(Place place, int depth)
    {
        var entries = new List<(ScalarNode Key, ContentNode Value)>();
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            // Key and value must be read in this order, as the parser only moves forward. A key
            // may itself be an alias to a scalar.
            var key = ReadNode(depth) as ScalarNode ?? throw new ContentException(place, "a key must be a single value");
            // Lookups in a MapNode return the first match, so a second entry would be silently
            // ignored if it were let in.
            if (entries.Exists(entry => entry.Key.Text == key.Text))
                throw key.Error($"'{key.Text}' is given twice");
            entries.Add((key, ReadNode(depth)));
        }

        return new MapNode(place, entries);
    }
}
