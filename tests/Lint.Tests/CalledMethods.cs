using System.Reflection;
using System.Reflection.Emit;

namespace Lint;

/// <summary>The methods that a method's body calls, read from its compiled code.</summary>
public static class CalledMethods
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>Every call made by the type's own methods and by those of the types nested in it (its lambdas).</summary>
    public static IEnumerable<MethodBase> Of(Type type) =>
        type.GetMethods(Declared)
            .Cast<MethodBase>()
            .Concat(type.GetConstructors(Declared))
            .SelectMany(In)
            .Concat(type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic).SelectMany(Of));

    /// <summary>Every call made by one method's own body.</summary>
    public static IEnumerable<MethodBase> In(MethodBase method) =>
        Operands(method, OperandType.InlineMethod)
            .Select(token =>
                Resolve<MethodBase>(
                    method,
                    token,
                    (module, t, types, methods) => module.ResolveMethod(t, types, methods)
                )
            )
            .OfType<MethodBase>();

    /// <summary>The calls of one method's own body that take nothing but the method's own object, loaded just before.</summary>
    public static IEnumerable<MethodBase> OnItself(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray();
        if (code is null || method.IsStatic)
            yield break;

        bool itself = false;
        for (int at = 0; at < code.Length; )
        {
            short value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            at += code[at] == 0xFE ? 2 : 1;
            if (!Codes.TryGetValue(value, out var op))
                break;

            if (
                itself
                && (op == OpCodes.Call || op == OpCodes.Callvirt)
                && Resolve<MethodBase>(
                    method,
                    BitConverter.ToInt32(code, at),
                    (module, t, types, methods) => module.ResolveMethod(t, types, methods)
                )
                    is { IsStatic: false } callee
                && callee.GetParameters().Length == 0
            )
                yield return callee;
            itself = op == OpCodes.Ldarg_0;
            at += OperandSize(op.OperandType, code, at);
        }
    }

    /// <summary>
    /// The lifecycle steps of a component's class and of its bases, by name, that run on a copy of the class: a step
    /// that a class overrides without calling its base's leaves the base's unrun.
    /// </summary>
    public static IEnumerable<MethodInfo> StepsThatRun(Type type, Type stop, IReadOnlyCollection<string> names)
    {
        var cut = new HashSet<string>();
        for (var at = type; at is not null && at != stop; at = at.BaseType)
            foreach (
                var step in at.GetMethods(
                        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
                    )
                    .Where(method => names.Contains(method.Name) && !cut.Contains(method.Name))
            )
            {
                yield return step;
                if (!CallsItsBase(step))
                    cut.Add(step.Name);
            }
    }

    static bool CallsItsBase(MethodInfo step) =>
        OnItself(step)
            .Any(callee =>
                callee.Name == step.Name && callee.DeclaringType is { } owner && step.DeclaringType!.IsSubclassOf(owner)
            );

    /// <summary>
    /// One instruction of a body, with the method it calls when it is a call, the field it reads or writes, the local
    /// that it loads or stores, and the text that it loads as written.
    /// </summary>
    public readonly record struct Step(
        OpCode Code,
        MethodBase? Callee,
        FieldInfo? Field,
        int? Local = null,
        string? Text = null
    );

    /// <summary>The instructions of one method's own body, in order.</summary>
    public static IEnumerable<Step> Steps(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray();
        if (code is null)
            yield break;

        for (int at = 0; at < code.Length; )
        {
            short value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            at += code[at] == 0xFE ? 2 : 1;
            if (!Codes.TryGetValue(value, out var op))
                yield break;

            MethodBase? callee =
                op.OperandType == OperandType.InlineMethod
                    ? Resolve<MethodBase>(
                        method,
                        BitConverter.ToInt32(code, at),
                        (module, t, types, methods) => module.ResolveMethod(t, types, methods)
                    )
                    : null;
            FieldInfo? field =
                op.OperandType == OperandType.InlineField
                    ? Resolve<FieldInfo>(
                        method,
                        BitConverter.ToInt32(code, at),
                        (module, t, types, methods) => module.ResolveField(t, types, methods)
                    )
                    : null;
            int? local = op.Value switch
            {
                >= 0x06 and <= 0x09 => op.Value - 0x06, // ldloc.0 to ldloc.3
                >= 0x0A and <= 0x0D => op.Value - 0x0A, // stloc.0 to stloc.3
                _ when op == OpCodes.Ldloc_S || op == OpCodes.Stloc_S => code[at],
                _ when op == OpCodes.Ldloc || op == OpCodes.Stloc => BitConverter.ToUInt16(code, at),
                _ => null,
            };
            string? text = op == OpCodes.Ldstr ? method.Module.ResolveString(BitConverter.ToInt32(code, at)) : null;
            yield return new(op, callee, field, local, text);
            at += OperandSize(op.OperandType, code, at);
        }
    }

    /// <summary>Every field that one method's own body stores into, of an object or of a class.</summary>
    public static IEnumerable<FieldInfo> Stored(MethodBase method) =>
        Operands(method, OperandType.InlineField, OpCodes.Stfld, OpCodes.Stsfld)
            .Select(token =>
                Resolve<FieldInfo>(method, token, (module, t, types, methods) => module.ResolveField(t, types, methods))
            )
            .OfType<FieldInfo>();

    /// <summary>Every field that one method's own body reads, or takes the address of.</summary>
    public static IEnumerable<FieldInfo> Loaded(MethodBase method) =>
        Operands(method, OperandType.InlineField, OpCodes.Ldfld, OpCodes.Ldflda, OpCodes.Ldsfld, OpCodes.Ldsflda)
            .Select(token =>
                Resolve<FieldInfo>(method, token, (module, t, types, methods) => module.ResolveField(t, types, methods))
            )
            .OfType<FieldInfo>();

    /// <summary>
    /// The texts that each call of the body is given as written, in the order that they are loaded since the store or
    /// the call that could take a text before it: a literal or a constant's value, which the compiler writes in place.
    /// </summary>
    public static IEnumerable<(MethodBase Callee, List<string> Texts)> CallsWithTexts(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray();
        if (code is null)
            yield break;

        var texts = new List<string>();
        for (int at = 0; at < code.Length; )
        {
            short value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            at += code[at] == 0xFE ? 2 : 1;
            if (!Codes.TryGetValue(value, out var op))
                break;

            if (op == OpCodes.Ldstr)
                texts.Add(method.Module.ResolveString(BitConverter.ToInt32(code, at)));
            else if (op == OpCodes.Call || op == OpCodes.Callvirt || op == OpCodes.Newobj)
            {
                var callee = Resolve<MethodBase>(
                    method,
                    BitConverter.ToInt32(code, at),
                    (module, t, types, methods) => module.ResolveMethod(t, types, methods)
                );
                if (callee is not null)
                    yield return (callee, texts);
                // A call that takes no text leaves the texts loaded before it for the call that does.
                if (callee is null || TakesText(callee))
                    texts = [];
            }
            else if (op == OpCodes.Stfld || op == OpCodes.Stsfld)
                texts = [];
            at += OperandSize(op.OperandType, code, at);
        }
    }

    /// <summary>Every text that one method's own body loads as written: a literal or a constant's value.</summary>
    public static IEnumerable<string> Texts(MethodBase method) =>
        Operands(method, OperandType.InlineString, OpCodes.Ldstr).Select(method.Module.ResolveString);

    /// <summary>The types that one method's own body names as operands: in a test, a cast, a box, a new array or a token.</summary>
    public static IEnumerable<Type> TypeOperands(MethodBase method) =>
        Operands(method, OperandType.InlineType)
            .Concat(Operands(method, OperandType.InlineTok))
            .Select(token =>
                Resolve<MemberInfo>(
                    method,
                    token,
                    (module, t, types, methods) => module.ResolveMember(t, types, methods)
                )
            )
            .OfType<Type>();

    static bool TakesText(MethodBase method) =>
        (!method.IsStatic && method.DeclaringType == typeof(string))
        || method
            .GetParameters()
            .Any(parameter =>
                parameter.ParameterType.IsGenericParameter || parameter.ParameterType.IsAssignableFrom(typeof(string))
            );

    /// <summary>The tokens that the body's instructions of one operand kind carry, of the given codes only if any.</summary>
    static List<int> Operands(MethodBase method, OperandType kind, params OpCode[] only)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray();
        if (code is null)
            return [];

        var found = new List<int>();
        for (int at = 0; at < code.Length; )
        {
            short value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            at += code[at] == 0xFE ? 2 : 1;
            if (!Codes.TryGetValue(value, out var op))
                break;

            if (op.OperandType == kind && (only.Length == 0 || only.Contains(op)))
                found.Add(BitConverter.ToInt32(code, at));
            at += OperandSize(op.OperandType, code, at);
        }
        return found;
    }

    static T? Resolve<T>(MethodBase caller, int token, Func<Module, int, Type[]?, Type[]?, T?> resolve)
        where T : class
    {
        try
        {
            var typeArguments = caller.DeclaringType is { IsGenericType: true } owner
                ? owner.GetGenericArguments()
                : null;
            var methodArguments = caller.IsGenericMethod ? caller.GetGenericArguments() : null;
            return resolve(caller.Module, token, typeArguments, methodArguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    static int OperandSize(OperandType type, byte[] code, int at) =>
        type switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
            _ => 4,
        };
}
