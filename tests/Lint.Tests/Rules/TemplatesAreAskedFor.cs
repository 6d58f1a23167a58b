using System.Reflection;
using Engine.Assets;
using Engine.Assets.Storage;

namespace Lint.Rules;

/// <summary>
/// Every template that the content build writes, every sound event and every effect, is asked for by a name that the
/// game holds: one that its code writes, a type's name, a table's cell or a text that a placed component keeps. One
/// that nothing names is never loaded, so what stands on it never runs, however well it is placed: a component on
/// such a template counts as placed for <see cref="ComponentsArePlaced"/>, yet a player never meets it.
/// </summary>
/// <remarks>
/// A name counts when a text is the whole name, the part after one of its slashes, or the start of either followed by
/// at most <see cref="MadeTail"/> more letters or digits: the code that adds a number or a grade to a stem. A template
/// that another one holds in a field is loaded with its holder, and is not asked for by a name of its own. Scenes are
/// opened by the names that the scene table and the developer's command line give, and are left out.
/// </remarks>
public static class TemplatesAreAskedFor
{
    /// <summary>A stem shorter than this names too much to count.</summary>
    const int ShortestStem = 6;

    /// <summary>The letters or digits that code puts after a stem: a grade, a level, a count.</summary>
    const int MadeTail = 2;

    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    /// <summary>A template as it was built: the bundle it lies in, and its name there.</summary>
    public sealed record Built(string Bundle, string Name, IObjectTree Tree);

    public static IEnumerable<string> Check(
        IReadOnlyList<Built> built,
        Names names,
        IReadOnlyDictionary<string, string> known
    )
    {
        var unasked = Unasked(built, names).Select(found => $"{found.Bundle}/{found.Name}").ToHashSet();
        foreach (var key in unasked.Where(key => !known.ContainsKey(key)).Order(StringComparer.Ordinal))
            yield return $"{key} is built, but nothing in the game asks for it by name, so it is never loaded.";
        foreach (var key in known.Keys.Where(key => !unasked.Contains(key)).Order(StringComparer.Ordinal))
            yield return $"{key} is listed in {nameof(Lint.Unasked)}, but it is asked for or gone now: strike it.";
        foreach (var stem in names.Made.Where(stem => !built.Any(found => Stems(found.Name, stem))).Order())
            yield return $"The stem \"{stem}\" begins no template's name: strike it.";
    }

    static bool Stems(string name, string stem) => name.Split('/')[^1].StartsWith(stem, StringComparison.Ordinal);

    /// <summary>The templates that nothing asks for by name and that no other template holds.</summary>
    public static IEnumerable<Built> Unasked(IReadOnlyList<Built> built, Names names)
    {
        var held = Held(built.Select(found => found.Tree));
        var stems = names.Texts.Where(text => text.Length >= ShortestStem).ToList();
        return built.Where(found =>
            found.Tree is Template
            && !held.Contains(found.Tree)
            && !Asked(found.Name, names.Texts, stems)
            && !names.Made.Any(stem => Stems(found.Name, stem))
        );
    }

    /// <summary>
    /// The names that the game holds, and the stems of those that its code makes at run time from a value of its own,
    /// such as a class's name, each followed by anything.
    /// </summary>
    public sealed record Names(IReadOnlySet<string> Texts, IReadOnlyCollection<string> Made);

    public static bool Asked(string name, IReadOnlySet<string> texts, IReadOnlyList<string> stems)
    {
        var tails = name.Select((letter, at) => (letter, at))
            .Where(found => found.letter == '/')
            .Select(found => name[(found.at + 1)..])
            .Prepend(name)
            .ToList();
        return tails.Exists(tail =>
            texts.Contains(tail)
            || stems.Any(stem =>
                tail.Length > stem.Length
                && tail.Length - stem.Length <= MadeTail
                && tail.StartsWith(stem, StringComparison.Ordinal)
                && tail.AsSpan(stem.Length).IndexOfAnyExcept(Alphanumerics) < 0
            )
        );
    }

    static readonly System.Buffers.SearchValues<char> Alphanumerics = System.Buffers.SearchValues.Create(
        "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz"
    );

    /// <summary>
    /// The texts that the assemblies' code writes. A constant counts where code uses it, as the compiler writes its
    /// value there: one that only the content build uses asks for nothing in the game.
    /// </summary>
    public static IEnumerable<string> WrittenIn(IEnumerable<Assembly> assemblies) =>
        WrittenIn(assemblies.SelectMany(assembly => assembly.GetTypes()));

    /// <inheritdoc cref="WrittenIn(IEnumerable{Assembly})"/>
    public static IEnumerable<string> WrittenIn(IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            foreach (var text in CalledMethods.Texts(method))
                yield return text;
        }
    }

    /// <summary>
    /// The texts that placed components keep, in their own members, in lists and in the plain records within them,
    /// each whole and split where a list of names is written in one text.
    /// </summary>
    public static IEnumerable<string> KeptBy(IEnumerable<SceneComponent> placed)
    {
        var texts = new List<string>();
        foreach (var component in placed)
            Keep(component, texts);
        return texts.SelectMany(Split);
    }

    /// <summary>Every cell of every table, each whole and split as a kept text is.</summary>
    public static IEnumerable<string> CellsOf(ZRData.Tables.Conf conf)
    {
        foreach (var field in typeof(ZRData.Tables.Conf).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = field.GetValue(conf);
            // The chapters' level tables stand in one list, one a chapter.
            IEnumerable<object?> tables = value is System.Collections.IList many ? many.Cast<object?>() : [value];
            foreach (var table in tables)
                if (table?.GetType().GetMethod("GetItems")?.Invoke(table, null) is System.Collections.IEnumerable rows)
                    foreach (ZRData.Tables.ConfItem row in rows)
                    foreach (var cell in row.ToCells().Values)
                    foreach (var text in Split(cell))
                        yield return text;
        }
    }

    /// <summary>A cell or a kept text whole, and each name of a list written in it.</summary>
    public static IEnumerable<string> Split(string text) =>
        text.Split([',', ';', '|', ' ', '[', ']', '"'], StringSplitOptions.RemoveEmptyEntries).Append(text);

    static void Keep(object holder, List<string> texts)
    {
        foreach (var member in TypeShape.Of(holder.GetType()).Members)
            KeepValue(member.Get(holder), texts);
    }

    static void KeepValue(object? value, List<string> texts)
    {
        switch (value)
        {
            case string text:
                texts.Add(text);
                break;
            case null or EngineObject:
                break;
            case System.Collections.IEnumerable many:
                foreach (var entry in many)
                    KeepValue(entry, texts);
                break;
            default:
                if (!value.GetType().IsValueType && TypeShape.Of(value.GetType()).Kind == ValueKind.Record)
                    Keep(value, texts);
                break;
        }
    }

    /// <summary>The templates that components of the trees keep in their fields, which load with their holders.</summary>
    static HashSet<IObjectTree> Held(IEnumerable<IObjectTree> trees)
    {
        var all = trees.ToList();
        var held = new HashSet<IObjectTree>(
            ComponentsArePlaced.Components(all).SelectMany(ComponentsArePlaced.HeldTrees),
            ReferenceEqualityComparer.Instance
        );
        return held;
    }
}
