using System.Reflection;
using System.Reflection.Emit;

namespace ZRGame.Simulation.Kernel;

/// <summary>
/// Reads the bodies of methods for the closed generics that they call or whose fields they read: the class library's
/// queries, spans and enumerations over the battle's own values, and its own generic methods, each compiled for its
/// arguments only when first called, which no list of the battle's types names.
/// </summary>
static class CalledGenerics
{
    /// <summary>How far calls are followed from the battle's own code: far enough for a query's iterators and their bases.</summary>
    const int Depth = 3;

    /// <summary>
    /// How far calls are followed through the class library's code over its own types alone, as a query over numbers:
    /// far enough for its iterators, where following them further reached every collection of the library.
    /// </summary>
    const int Foreign = 1;

    const int MemberReference = 0x0a;
    const int MethodInstance = 0x2b;

    static readonly OpCode[] oneByte = new OpCode[0x100];
    static readonly OpCode[] twoByte = new OpCode[0x100];

    static CalledGenerics()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
            if (field.GetValue(null) is OpCode code)
            {
                ushort value = (ushort)code.Value;
                if (value < 0x100)
                    oneByte[value] = code;
                else if ((value & 0xff00) == 0xfe00)
                    twoByte[value & 0xff] = code;
            }
    }

    /// <summary>
    /// The closed generic methods with code of their own that the methods reach through their bodies, and the bodies of
    /// those in turn; with the generic types that hold them and keep the assemblies' own values, to be compiled whole.
    /// </summary>
    public static (List<MethodBase> Methods, List<Type> Types) ReachedFrom(
        IEnumerable<MethodBase> methods,
        IReadOnlySet<Assembly> own
    )
    {
        var seen = new HashSet<MethodBase>();
        var resolved = new Dictionary<(Module, int), MemberInfo?>();
        var types = new HashSet<Type>();
        var reached = new List<MethodBase>();
        var heldIn = new List<Type>();
        // Each with how many calls of the class library's own, over none of the assemblies' structures, led to it.
        var round = methods.Select(method => (Method: method, Foreign: 0)).ToList();
        for (int pass = 0; pass <= Depth && round.Count > 0; pass++)
        {
            for (int depth = 0; depth <= Depth && round.Count > 0; depth++)
            {
                var next = new List<(MethodBase Method, int Foreign)>();
                foreach (var (method, foreign) in round)
                foreach (var called in Called(method, resolved))
                {
                    int further = Owned(called, own) ? foreign : foreign + 1;
                    foreach (var holder in HoldersOf(called, own))
                        if (types.Add(holder))
                        {
                            // Whole where the assemblies' own values are in them: their overrides too, which a
                            // query's iterators are called through.
                            if (Owned(holder, own))
                                heldIn.Add(holder);
                            if (further <= Foreign)
                                next.AddRange(CodeWarmer.Compilable(holder).Select(held => (held, further)));
                        }
                    if (IsClosedGeneric(called) && Unshared(called, own) && seen.Add(called))
                    {
                        reached.Add(called);
                        if (further <= Foreign)
                            next.Add((called, further));
                    }
                }
                round = next;
            }
            // A generic method called through its base runs the override of the object's class: an iterator's Select.
            var overrides = OverridesIn(heldIn, reached).Where(seen.Add).ToList();
            reached.AddRange(overrides);
            round = [.. overrides.Select(method => (method, 0))];
        }
        return (reached, heldIn);
    }

    /// <summary>The overrides, in the held types, of the reached generic virtual methods, closed over the same arguments.</summary>
    static IEnumerable<MethodBase> OverridesIn(List<Type> heldIn, List<MethodBase> reached)
    {
        var virtuals = reached
            .OfType<MethodInfo>()
            .Where(method =>
                method is { IsGenericMethod: true, IsVirtual: true, IsFinal: false, DeclaringType.IsInterface: false }
            )
            .ToList();
        foreach (var holder in heldIn)
        foreach (var method in virtuals.Where(method => holder.IsSubclassOf(method.DeclaringType!)))
        {
            var arguments = method.GetGenericArguments();
            var overriding = holder
                .GetMethods(
                    BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly
                )
                .FirstOrDefault(candidate =>
                    candidate.Name == method.Name
                    && candidate.IsGenericMethodDefinition
                    && candidate.GetGenericArguments().Length == arguments.Length
                    && candidate.GetBaseDefinition() != candidate
                );
            MethodInfo? closed = null;
            try
            {
                closed = overriding?.MakeGenericMethod(arguments);
            }
            catch (ArgumentException)
            {
                // An override bound otherwise than its base is left to its first call.
            }
            if (closed is not null)
                yield return closed;
        }
    }

    /// <summary>The closed generic type that declares a method and its generic bases, where they have code of their own.</summary>
    static IEnumerable<Type> HoldersOf(MethodBase method, IReadOnlySet<Assembly> own)
    {
        for (var holder = method.DeclaringType; holder is { IsConstructedGenericType: true }; holder = holder.BaseType)
            if (!holder.ContainsGenericParameters && (Unshared(holder) || own.Contains(holder.Assembly)))
                yield return holder;
    }

    static bool IsClosedGeneric(MethodBase method) =>
        !method.ContainsGenericParameters
        && (method.IsGenericMethod || method.DeclaringType is { IsConstructedGenericType: true });

    static IEnumerable<Type> Arguments(MethodBase method) =>
        (method.DeclaringType is { IsConstructedGenericType: true } holder ? holder.GenericTypeArguments : []).Concat(
            method.IsGenericMethod ? method.GetGenericArguments() : []
        );

    /// <summary>Closed over the assemblies' own structures or enumerations, or one of their generics over a structure.</summary>
    static bool Owned(MethodBase method, IReadOnlySet<Assembly> own) =>
        Arguments(method).Any(argument => Owned(argument, own))
        || method.DeclaringType is { } declaring
            && own.Contains(declaring.Assembly)
            && Arguments(method).Any(argument => argument.IsValueType);

    static bool Owned(Type type, IReadOnlySet<Assembly> own)
    {
        if (type.HasElementType)
            return Owned(type.GetElementType()!, own);
        if (!type.IsConstructedGenericType)
            return type.IsValueType && own.Contains(type.Assembly);
        return type.GenericTypeArguments.Any(argument => Owned(argument, own))
            || own.Contains(type.Assembly) && type.GenericTypeArguments.Any(argument => argument.IsValueType);
    }

    /// <summary>
    /// Closed over a structure, or made in the assemblies and closed over anything: code that the runtime compiles for
    /// these arguments alone, which the class library ships compiled for few of them.
    /// </summary>
    static bool Unshared(MethodBase method, IReadOnlySet<Assembly> own) =>
        Arguments(method).Any(Unshared)
        || method.DeclaringType is { } declaring && own.Contains(declaring.Assembly) && Arguments(method).Any();

    static bool Unshared(Type type) =>
        type.HasElementType
            ? Unshared(type.GetElementType()!)
            : type.IsValueType || type.IsConstructedGenericType && type.GenericTypeArguments.Any(Unshared);

    /// <summary>The methods that a body calls, makes a delegate of or constructs with, and the constructors of the generic types whose fields it reads.</summary>
    static IEnumerable<MethodBase> Called(MethodBase method, Dictionary<(Module, int), MemberInfo?> resolved)
    {
        byte[]? code;
        try
        {
            code = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception unread)
            when (unread is InvalidOperationException or NotSupportedException or BadImageFormatException)
        {
            yield break;
        }
        if (code is null)
            yield break;
        var module = method.Module;
        var typeArguments = method.DeclaringType is { IsGenericType: true } holder
            ? holder.GetGenericArguments()
            : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < code.Length; )
        {
            var opCode = code[at] == 0xfe && at + 1 < code.Length ? twoByte[code[++at]] : oneByte[code[at]];
            at++;
            int operand = at;
            at += OperandLength(opCode.OperandType, code, at);
            if (
                opCode.OperandType is not (OperandType.InlineMethod or OperandType.InlineField)
                || operand + 4 > code.Length
            )
                continue;
            int token = BitConverter.ToInt32(code, operand);
            // A method or field defined in the module is closed over nothing; only a reference or a generic method's
            // instance can be.
            if ((token >>> 24) is not (MemberReference or MethodInstance))
                continue;
            bool shared = typeArguments is null && methodArguments is null;
            if (!shared || !resolved.TryGetValue((module, token), out var member))
            {
                try
                {
                    member =
                        opCode.OperandType == OperandType.InlineMethod
                            ? module.ResolveMethod(token, typeArguments, methodArguments)
                            : module.ResolveField(token, typeArguments, methodArguments);
                }
                catch (Exception unresolved)
                    when (unresolved
                            is ArgumentException
                                or TypeLoadException
                                or BadImageFormatException
                                or MissingMemberException
                                or System.IO.FileNotFoundException
                    )
                {
                    member = null;
                }
                if (shared)
                    resolved[(module, token)] = member;
            }
            if (member is MethodBase called)
                yield return called;
            else if (member?.DeclaringType is { IsConstructedGenericType: true } holding)
                // A generic's static field: its holder's class constructor, as the empty array of a type.
                if (holding.TypeInitializer is { } initialiser)
                    yield return initialiser;
        }
    }

    static int OperandLength(OperandType operand, byte[] code, int at) =>
        operand switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => at + 4 <= code.Length ? 4 + 4 * BitConverter.ToInt32(code, at) : code.Length,
            _ => 4,
        };
}
