namespace Lint;

/// <summary>
/// Members that a placed component's code reads as never empty, but that a template leaves empty, each with why the
/// empty one is meant. The check fails on a listed name that is filled wherever it is placed, so this list only
/// shrinks.
/// </summary>
public static class Unwired
{
    public static readonly IReadOnlyDictionary<string, string> Members = new Dictionary<string, string>();
}
