/*
 * Decodes the IL of the methods and constructors in an assembly to find calls whose arguments are
 * string literals loaded directly before them. In(Assembly) lists the bodies and In(MethodBase)
 * steps through each, with OperandSize telling where the next instruction starts. The literals met
 * in a row are kept until another instruction ends the run; if that is a call, Resolve turns its
 * token into the callee.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Casavel.Workbench;

public sealed record LiteralCall(MethodBase Caller, MethodBase Callee, string[] Arguments);

/// <summary>Reads compiled code for the calls whose arguments are all string literals.</summary>
public static class LiteralCalls
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> Instructions =
        typeof(OpCodes).GetFields().Select(member => (OpCode)member.GetValue(null)!).ToDictionary(code => code.Value);

    public static IEnumerable<LiteralCall> In(Assembly assembly) =>
        assembly.GetTypes().SelectMany(type => type.GetMembers(Declared)).OfType<MethodBase>().SelectMany(In);

    private static IEnumerable<LiteralCall> In(MethodBase method)
    {
        // Abstract and external methods have no body, so they yield nothing.
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var literals = new List<string>();
        for (var at = 0; at < code.Length;)
        {
            // Two-byte opcodes start with FE and are keyed by both bytes: FE 01 becomes the short
            // -511, the value of Ceq.
            var instruction = Instructions[code[at] == OpCodes.Prefix1.Value ? (short)(code[at] << 8 | code[at + 1]) : code[at]];
            var operand = at + instruction.Size;
            at = operand + OperandSize(instruction, code, operand);
            if (instruction == OpCodes.Ldstr)
            {
                literals.Add(method.Module.ResolveString(BitConverter.ToInt32(code, operand)));
                continue;
            }

            if (literals.Count > 0 && instruction.OperandType == OperandType.InlineMethod)
            {
                var callee = Resolve(method, BitConverter.ToInt32(code, operand));
                // The last literals belong to the call: after "a", "b", "c", a callee with two
                // parameters gets "b" and "c".
                if (callee.GetParameters().Length is > 0 and var count && count <= literals.Count)
                    yield return new LiteralCall(method, callee, [.. literals[^count..]]);
            }

            literals.Clear();
        }
    }

    private static MethodBase Resolve(MethodBase caller, int token) => caller.Module.ResolveMethod(
        token, caller.DeclaringType!.GetGenericArguments(), caller.IsGenericMethod ? caller.GetGenericArguments() : null)!;

    /// <summary>
    /// A wrong size would make every later byte be misread. A switch holds a count and four bytes
    /// per target, so three targets take 4 + 12 = 16.
    /// </summary>
    private static int OperandSize(OpCode instruction, byte[] code, int operand) => instruction.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, operand),
        _ => 4,
    };
}
