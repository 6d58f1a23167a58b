using System.Text.RegularExpressions;

namespace Lint.Rules;

/// <summary>
/// Every class of the client that posts a call to the battle's thread is on the list whose closures the battle's warming
/// compiles, or its call is compiled on that thread inside the tick that first runs it.
/// </summary>
public static partial class PostedCallsAreWarmed
{
    public static IEnumerable<string> Check(IEnumerable<SourceText> client, SourceText list)
    {
        foreach (var file in client)
        {
            var posting = PostLogicCall().Match(file.Text);
            if (!posting.Success || Class().Match(file.Text) is not { Success: true } declared)
                continue;
            string name = declared.Groups["name"].Value;
            if (!Regex.IsMatch(list.Text, $@"typeof\(([\w.]+\.)?{name}\)"))
                yield return $"{file.Path}:{file.LineOf(posting.Index)}: {name} posts a call to the battle's thread but is not on the warming's list in {list.Path}.";
        }
    }

    [GeneratedRegex(@"\bPostLogicCall\(")]
    private static partial Regex PostLogicCall();

    [GeneratedRegex(@"\bclass\s+(?<name>\w+)")]
    private static partial Regex Class();
}
