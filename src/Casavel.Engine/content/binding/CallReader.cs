/*
 * Turns a listener's text into a WiredCall: it parses the text, resolves the target through the
 * binder and gathers the public methods and setters that fit. Without parentheses, a method that
 * takes the raised arguments is preferred. Otherwise WithConstants tries the candidates, those
 * with the fewest parameters first. It is an error if nothing fits or if several receivers have a
 * fit.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Casavel.Engine;

/// <summary>Reads a wired listener: <c>Target.Member</c> or <c>Target.Member(constants)</c>.</summary>
internal static partial class CallReader
{
    public static WiredCall Read(ContentNode node, Type[] raised, Binder binder)
    {
        if (Syntax().Match(node.AsText()) is not { Success: true, Groups: var parts })
            throw node.Error($"'{node.AsText()}' is not of the form Target.Method or Target.Method(argument)");

        var (path, name) = (parts["target"].Value, parts["member"].Value);
        // Without parentheses this is null, while '()' gives an empty list, which rules out
        // passing on the raised arguments.
        var constants = parts["constants"].Success
            ? ContentReader.Read($"[{parts["constants"].Value}]", node.Place).AsList()
            : null;
        var target = binder.ReadReference(new ScalarNode(node.Place, path), typeof(EngineObject));
        IEnumerable<EngineObject> receivers = target is Entity entity ? [entity, .. entity.Components] : [target];

        // A method that can be called without arguments may also listen to a signal that raises
        // some, but it sorts after those that take them.
        var offers = (
            from receiver in receivers
            from method in MethodsOf(receiver.GetType(), name)
            let takesRaised = constants == null && raised.Length > 0 && Accepts(method, raised)
            where takesRaised || AcceptsCount(method, constants?.Count ?? 0)
            orderby takesRaised descending, method.GetParameters().Length
            select (Receiver: receiver, Method: method, TakesRaised: takesRaised)).ToList();
        if (offers.Count == 0)
            throw node.Error($"'{path}' has no public method or setter '{name}' that fits");
        if (offers.Select(offer => offer.Receiver.InstanceId).Distinct().Count() > 1)
            throw node.Error($"several components of '{path}' have '{name}'; name one, as in Target:Type.{name}");

        // Given the sort, if the first offer does not take the raised arguments, none does. Null
        // in place of arguments marks a call that takes them.
        return offers[0].TakesRaised
            ? new WiredCall(offers[0].Receiver, offers[0].Method, null)
            : WithConstants(offers[0].Receiver, [.. offers.Select(offer => offer.Method)], constants ?? [], binder);
    }

    /// <summary>Takes the first overload whose parameters the constants can be read as.</summary>
    private static WiredCall WithConstants(
        EngineObject receiver, MethodInfo[] overloads, IReadOnlyList<ContentNode> constants, Binder binder)
    {
        try
        {
            return new WiredCall(receiver, overloads[0],
            [
                .. overloads[0].GetParameters()
                    .Select((parameter, i) =>
                        i < constants.Count ? binder.Read(constants[i], parameter.ParameterType) : parameter.DefaultValue),
            ]);
        }
        catch (ContentException) when (overloads.Length > 1)
        {
            // A constant that cannot be read as its parameter's type rules out this overload. The
            // last overload's error is not caught here, so the caller sees it.
            return WithConstants(receiver, overloads[1..], constants, binder);
        }
    }

    private static IEnumerable<MethodInfo> MethodsOf(Type type, string name) =>
        type.GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(method => !method.IsGenericMethod && (method.Name == name || method.Name == $"set_{name}"));

    private static bool Accepts(MethodInfo method, Type[] raised) =>
        method.GetParameters() is var parameters && parameters.Length == raised.Length
        && parameters.Zip(raised).All(pair => pair.First.ParameterType.IsAssignableFrom(pair.Second));

    /// <summary>
    /// With one constant, a method of three parameters fits if the last two are optional;
    /// WithConstants then adds their defaults.
    /// </summary>
    private static bool AcceptsCount(MethodInfo method, int count) =>
        method.GetParameters() is var parameters && parameters.Length >= count
        && parameters.Skip(count).All(rest => rest.IsOptional);

    /// <summary>
    /// The target cannot contain '(', so 'Door.Set(1.5)' splits at the dot before 'Set' and not at
    /// the one in the number.
    /// </summary>
    [GeneratedRegex(@"^(?<target>[^(]+)\.(?<member>\w+)(\((?<constants>.*)\))?$")]
    private static partial Regex Syntax();
}
