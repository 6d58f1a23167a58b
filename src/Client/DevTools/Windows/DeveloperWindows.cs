using System.Reflection;

namespace Client.DevTools.Windows;

/// <summary>The windows that only a developer can open, found once from their <see cref="DeveloperWindowAttribute"/>.</summary>
public static class DeveloperWindows
{
    /// <summary>One entry of the list: its caption and the method that opens it.</summary>
    public sealed record Entry(string Caption, string Owner, Action Open);

    static IReadOnlyList<Entry>? s_all;

    /// <summary>Every marked method of this assembly, by caption.</summary>
    public static IReadOnlyList<Entry> All => s_all ??= Find(typeof(DeveloperWindows).Assembly);

    /// <summary>The entry with this caption, or null.</summary>
    public static Entry? Get(string caption) => All.FirstOrDefault(entry => entry.Caption == caption);

    internal static IReadOnlyList<Entry> Find(Assembly assembly)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var entries = new List<Entry>();
        foreach (var type in assembly.GetTypes())
        {
            foreach (var method in type.GetMethods(Statics))
            {
                var mark = method.GetCustomAttribute<DeveloperWindowAttribute>();
                if (mark is null)
                    continue;
                if (method.GetParameters().Length != 0 || method.ReturnType != typeof(void))
                    throw new InvalidOperationException(
                        $"{type.Name}.{method.Name} opens a developer's window, so it takes nothing and returns nothing"
                    );
                entries.Add(new Entry(mark.Caption, type.Name, method.CreateDelegate<Action>()));
            }
        }
        entries.Sort((a, b) => string.CompareOrdinal(a.Caption, b.Caption));
        for (var i = 1; i < entries.Count; i++)
            if (entries[i].Caption == entries[i - 1].Caption)
                throw new InvalidOperationException(
                    $"{entries[i - 1].Owner} and {entries[i].Owner} both open a developer's window \"{entries[i].Caption}\""
                );
        return entries;
    }
}
