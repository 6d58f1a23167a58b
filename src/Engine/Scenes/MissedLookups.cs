using System.Diagnostics;
using System.IO;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Engine.Scenes;

/// <summary>
/// A tally, in debug builds, of the searches by name, path or kind that found nothing: a node that a screen looks for
/// and its template lacks does nothing quietly, and this shows where. Off unless <see cref="Variable"/> names a file.
/// Each process merges its tally into that file as it ends, one tab-separated line a key: "miss" with the calling
/// method, or "hit" without it, then the kind of search, the template, the path below the template, what was sought,
/// the count, and the arguments of the first program that met it. A miss whose node and quarry never hit is one that
/// can never succeed. Each component whose creation step runs is counted beside the searches, as a hit of
/// <see cref="Created"/>.
/// </summary>
public static class MissedLookups
{
    public const string Variable = "SALIENT_MISSED_LOOKUPS";

    /// <summary>
    /// Not a search: the kind under which each component's creation step is counted as a hit, by its class, so that
    /// the tally also shows which kinds of component the game ever brings to life, and on which templates.
    /// </summary>
    public const string Created = "created";

    static readonly string? file = Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } named ? named : null;

    /// <summary>Read once: with the variable unset, a debug build's searches pay one test of a constant.</summary>
    public static bool On => file is not null;

    static readonly Lock gate = new();
    static readonly Dictionary<Miss, int> misses = [];

    static readonly Dictionary<(string Kind, string Template, string Path, object Sought), int> hits = [];

    /// <summary>The place of each object searched from, worked out once; held weakly, so that no object outlives its use.</summary>
    static readonly ConditionalWeakTable<SceneObject, Tuple<string, string>> places = [];
    static readonly Dictionary<(MethodBase Method, int Offset), string> sites = [];

    static MissedLookups()
    {
        if (file is not null)
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Merge();
    }

    /// <summary>A search from an object, or from the whole scene, for a path, a name or a field.</summary>
    [Conditional("DEBUG")]
    public static void Note(string kind, SceneObject? from, string sought, bool found)
    {
        if (file is not null)
            Count(kind, from, sought, found);
    }

    [Conditional("DEBUG")]
    public static void Note(string kind, SceneObject? from, ReadOnlySpan<char> sought, bool found)
    {
        if (file is not null)
            Count(kind, from, sought.ToString(), found);
    }

    /// <summary>A search for a component of a class or an interface.</summary>
    [Conditional("DEBUG")]
    public static void Note(string kind, SceneObject? from, Type sought, bool found)
    {
        if (file is not null)
            Count(kind, from, sought, found);
    }

    /// <summary>The misses so far, for a test that plays a screen and then reads them.</summary>
    public static IReadOnlyList<(Miss Miss, int Count)> Misses()
    {
        lock (gate)
            return [.. misses.Select(pair => (pair.Key, pair.Value))];
    }

    static void Count(string kind, SceneObject? from, object sought, bool found)
    {
        lock (gate)
        {
            var (template, path) = from is null ? ("(scene)", "") : places.GetValue(from, Place).ToValueTuple();
            if (found)
            {
                var key = (kind, template, path, sought);
                hits[key] = hits.GetValueOrDefault(key) + 1;
                return;
            }
            var miss = new Miss(kind, template, path, Name(sought), Site());
            misses[miss] = misses.GetValueOrDefault(miss) + 1;
        }
    }

    static string Name(object sought) => sought is Type type ? type.Name : (string)sought;

    /// <summary>The template that the object was copied from, or the root of its tree, and its path below that.</summary>
    static Tuple<string, string> Place(SceneObject from)
    {
        var path = new List<string>();
        for (var node = from; ; node = node.Parent)
        {
            if (node.Name.EndsWith(Template.CloneSuffix, StringComparison.Ordinal))
                return new(node.Name[..^Template.CloneSuffix.Length], string.Join('/', Enumerable.Reverse(path)));
            if (node.Parent is null)
                return new(node.Name, string.Join('/', Enumerable.Reverse(path)));
            path.Add(node.Name);
        }
    }

    /// <summary>The first method on the stack outside the searches and their helpers, as type, method and line.</summary>
    static string Site()
    {
        foreach (var frame in new StackTrace(3, fNeedFileInfo: false).GetFrames())
        {
            if (frame.GetMethod() is not { } method || PassedOver(method.DeclaringType))
                continue;
            var key = (method, frame.GetILOffset());
            if (!sites.TryGetValue(key, out var site))
                sites[key] = site = Describe(method, key.Item2);
            return site;
        }
        return "";
    }

    /// <summary>The searches, their helpers, and the class library's, such as a query that a search runs in.</summary>
    static bool PassedOver(Type? type)
    {
        if (type?.Namespace?.StartsWith("System", StringComparison.Ordinal) ?? false)
            return true;
        for (; type is not null; type = type.DeclaringType)
            if (
                type == typeof(SceneObject)
                || type == typeof(SceneComponent)
                || type == typeof(MissedLookups)
                || type.IsDefined(typeof(LookupHelperAttribute), inherit: false)
            )
                return true;
        return false;
    }

    static string Describe(MethodBase method, int offset)
    {
        var owner = method.DeclaringType;
        while (owner?.DeclaringType is not null && owner.Name.StartsWith('<'))
            owner = owner.DeclaringType;
        var line = new StackTrace(0, fNeedFileInfo: true)
            .GetFrames()
            .FirstOrDefault(frame => frame.GetMethod() == method && frame.GetILOffset() == offset)
            ?.GetFileLineNumber();
        return $"{owner?.Name}.{method.Name}{(line is > 0 ? $":{line}" : "")}";
    }

    /// <summary>Adds this process's tally to the file's, which several processes that end at once may share.</summary>
    static void Merge()
    {
        string run = string.Join(' ', Environment.GetCommandLineArgs().Skip(1));
        Dictionary<string, (long Count, string Run)> mine = [];
        lock (gate)
        {
            foreach (var (miss, count) in misses)
                Add(mine, $"miss\t{miss.Kind}\t{miss.Template}\t{miss.Path}\t{miss.Sought}\t{miss.Site}", count, run);
            foreach (var ((kind, template, path, sought), count) in hits)
                Add(mine, $"hit\t{kind}\t{template}\t{path}\t{Name(sought)}\t", count, run);
        }
        for (int attempt = 0; attempt < 400; attempt++)
            try
            {
                using var stream = new FileStream(file!, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
                var all = Read(stream);
                foreach (var (key, (count, first)) in mine)
                    Add(all, key, count, first);
                stream.SetLength(0);
                using var writer = new StreamWriter(stream);
                foreach (var (key, (count, first)) in all.OrderBy(pair => pair.Key, StringComparer.Ordinal))
                    writer.Write($"{key}\t{count}\t{first}\n");
                return;
            }
            catch (IOException)
            {
                Thread.Sleep(50);
            }
    }

    static void Add(Dictionary<string, (long Count, string Run)> tally, string key, long count, string run) =>
        tally[key] = tally.TryGetValue(key, out var held) ? (held.Count + count, held.Run) : (count, run);

    static Dictionary<string, (long Count, string Run)> Read(Stream stream)
    {
        Dictionary<string, (long, string)> all = [];
        using var reader = new StreamReader(stream, leaveOpen: true);
        while (reader.ReadLine() is { } line)
            if (line.Split('\t') is [.. var key, var count, var run] && key.Length == 6)
                all[string.Join('\t', key)] = (long.Parse(count), run);
        stream.Position = 0;
        return all;
    }

    /// <summary>One kind of search from one place that found nothing.</summary>
    public readonly record struct Miss(string Kind, string Template, string Path, string Sought, string Site);
}

/// <summary>Marks a class whose methods only pass a search on: a miss is charged to the method that called them.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class LookupHelperAttribute : Attribute;
