using System.Diagnostics;

namespace Content.Building;

/// <summary>Where in this project's own code something was written, as a fault names it: "Levels/Chapter1/TwoFords.cs:31".</summary>
static class SourcePlace
{
    const string ProjectFolder = "src/Content/";

    /// <summary>
    /// The innermost line of the stack in this project's code of the type, or of a type derived from it; null without
    /// symbols, or for a type written elsewhere.
    /// </summary>
    public static string? Innermost(StackTrace trace, Type owner) => Call(trace, owner, api: null)?.Place;

    /// <summary>
    /// As <see cref="Innermost"/>, with the method of <paramref name="api"/> that the line called: one statement may
    /// chain many calls, and the symbols tell only the statement's first line.
    /// </summary>
    public static (string Place, string? Called)? Call(StackTrace trace, Type owner, Type? api)
    {
        string? called = null;
        foreach (var frame in trace.GetFrames())
        {
            if (frame.GetMethod() is not { DeclaringType: { } type } method)
                continue;
            if (api is not null && IsOf(type, api))
                called = method.Name;
            else if (
                IsOf(type, owner)
                && frame.GetFileName() is { Length: > 0 } file
                && frame.GetFileLineNumber() > 0
                && Relative(file) is { } path
            )
                return ($"{path}:{frame.GetFileLineNumber()}", called);
        }
        return null;
    }

    // A lambda's code lies in a type nested in the one that wrote it.
    static bool IsOf(Type type, Type owner)
    {
        for (Type? at = type; at is not null; at = at.DeclaringType)
            if (owner.IsAssignableFrom(at))
                return true;
        return false;
    }

    static string? Relative(string file)
    {
        file = file.Replace('\\', '/');
        int project = file.LastIndexOf(ProjectFolder, StringComparison.Ordinal);
        return project >= 0 ? file[(project + ProjectFolder.Length)..] : null;
    }
}
