/*
 * Reports text keys that cannot be looked up, both in loaded content and in compiled code.
 * CheckContent runs CheckOwner over components and data assets, while CheckCode feeds the calls
 * that LiteralCalls finds to CheckCall. Both paths end in CheckKey, for key objects that know
 * their own table, or CheckPhrase, for the phrase tables. Owners that are not texts are searched
 * member by member, CheckMembers and CheckValue calling each other down through nested values.
 * Each level puts its own name before the problem.
 */
using System.Collections;
using Localization;
using KeyObject = Localization.LocalizationBase.LocalizedStringBase;
using Phrases = Localization.New.Localization;

namespace Casavel.Workbench;

/// <summary>Finds keys that no table has. The game itself would just show the header's "EN" for them.</summary>
public static class KeyRules
{
    public static IEnumerable<string> CheckContent(LoadedContent content)
    {
        // The owners are listed at the call, but the checks run only as the result is read.
        var owners = content.Components<Component>().Select(entry => (entry.File, Owner: (object)entry.Component))
            .Concat(content.Assets<DataAsset>().Select(asset => (asset.File, Owner: (object)asset)))
            .ToList();

        // A template may leave its key to whoever places it.
        return
            from entry in owners
            where entry.File.StartsWith("scenes/") || !LacksKey(entry.Owner)
            from problem in CheckOwner(entry.Owner)
            select $"{entry.File}: {entry.Owner}: {problem}";
    }

    /// <summary>Covers the keys that code writes out where it makes a key object or asks for a phrase.</summary>
    public static IEnumerable<string> CheckCode(LoadedContent content) =>
        from call in LiteralCalls.In(typeof(LocalizeInterface).Assembly)
        from problem in CheckCall(call)
        select $"{call.Caller.DeclaringType}: {problem}";

    private static IEnumerable<string> CheckCall(LiteralCall call)
    {
        var type = call.Callee.DeclaringType!;
        // A key object's own type knows its keys, so one is built from the literal and asked. An
        // abstract type cannot be built. Arguments[0] exists because LiteralCalls skips callees
        // without parameters.
        if (call.Callee.IsConstructor && type.IsAssignableTo(typeof(KeyObject)) && !type.IsAbstract)
            return CheckKey((KeyObject)Activator.CreateInstance(type, call.Arguments[0])!);

        var asksForPhrase = type == typeof(Phrases) && call.Callee.Name == nameof(Phrases.Translate)
                            || type == typeof(Localization.New.LocalizedString);
        // With one argument the tag is null, and CheckPhrase then searches for the table itself.
        return asksForPhrase ? CheckPhrase(call.Arguments[0], call.Arguments.ElementAtOrDefault(1)) : [];
    }

    private static bool LacksKey(object owner) =>
        owner is LocalizedTextBase { useLocalization: true }
            and (LocalizedText { locText.Key: "" } or Localization.New.LocalizedText { Key: null or "" });

    /// <summary>
    /// The order of the arms matters: fixed texts leave first, then texts without a key, so the
    /// arms after them can rely on one, as text.Key! does.
    /// </summary>
    private static IEnumerable<string> CheckOwner(object owner) => owner switch
    {
        Label or LocalizedTextBase { useLocalization: false } => TableRules.MissingGlyphs(((TextGraphic)owner).Text),
        _ when LacksKey(owner) => ["it has no key; a text that code writes needs 'm_UseLocalization: false'"],
        LocalizedText text => CheckKey(text.locText),
        Localization.New.LocalizedText text => CheckPhrase(text.Key!, text.Tag),
        _ => CheckMembers(owner),
    };

    private static IEnumerable<string> CheckMembers(object owner) =>
        from member in ContentSchema.Of(owner.GetType()).Members
        from problem in CheckValue(member.Get(owner))
        select $"{member.Name}: {problem}";

    /// <summary>
    /// A map is checked by its values alone, which come back here as a collection. Any other object
    /// is entered only if its type carries ContentAttribute.
    /// </summary>
    private static IEnumerable<string> CheckValue(object? value) => value switch
    {
        KeyObject key => CheckKey(key),
        Localization.New.LocalizedString { Key: "" } => [],
        Localization.New.LocalizedString phrase => CheckPhrase(phrase.Key, phrase.Tag),
        DataAsset { File: "" } writtenInPlace => CheckMembers(writtenInPlace),
        null or string or EngineObject => [],
        IDictionary map => CheckValue(map.Values),
        ICollection items => items.Cast<object?>().SelectMany(CheckValue),
        _ => value.GetType().IsDefined(typeof(ContentAttribute), inherit: true) ? CheckMembers(value) : [],
    };

    private static IEnumerable<string> CheckKey(KeyObject key)
    {
        if (key.Key == KeyObject.UnsetKey)
            return ["no key is given; write \"\" where none is wanted"];
        // An empty key passes as a deliberate blank, and letter case is ignored.
        var isKnown = string.IsNullOrEmpty(key.Key) || key.GetAllKeys().Contains(key.Key, StringComparer.OrdinalIgnoreCase);
        return isKnown ? [] : [$"{key.GetType().DeclaringType!.Name} has no key '{key.Key}'"];
    }

    private static IEnumerable<string> CheckPhrase(string key, string? tag)
    {
        var isKnown = Phrases.GetAllKeys(tag ?? Phrases.FindTag(key), key).Contains(key);
        return isKnown ? [] : [$"no phrase table{(tag == null ? "" : $" named '{tag}'")} has the key '{key}'"];
    }
}
