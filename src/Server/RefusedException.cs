using System.Runtime.CompilerServices;

namespace Server;

/// <summary>Ends a request with a <see cref="ResultCode"/> and undoes whatever it had changed.</summary>
/// <param name="by">The handler or rule that refused, which the operator reads in the warning.</param>
/// <param name="check">The condition that did not hold, in the server's own words, when a check refused.</param>
/// <param name="foreseen">Whether the game cannot know ahead that it is refused, as a name that another player holds.</param>
public sealed class RefusedException(
    int code = ResultCode.Refused,
    [CallerMemberName] string by = "",
    string? check = null,
    bool foreseen = false
) : Exception($"Refused with code {code}.")
{
    /// <summary>The longest condition that a warning quotes.</summary>
    const int LongestCheck = 80;

    public int Code { get; } = code;

    /// <summary>
    /// A refusal that the game meets in fair play and tells its player of, so that it is no fault for the operator to
    /// read: the request is undone and answered as any other refusal, without a warning.
    /// </summary>
    public bool Foreseen { get; } = foreseen;

    /// <summary>
    /// Why, for the log: the rule that refused and the condition that failed, on one line. The text is the server's,
    /// never the client's, so it may stand as it is.
    /// </summary>
    public string Reason { get; } = ReasonOf(by, check);

    public static void Unless(
        bool allowed,
        int code = ResultCode.Refused,
        [CallerArgumentExpression(nameof(allowed))] string? check = null,
        [CallerMemberName] string by = ""
    )
    {
        if (!allowed)
            throw new RefusedException(code, by, check);
    }

    static string ReasonOf(string by, string? check)
    {
        string where = by.Length > 0 ? $"by {by}" : "by the server";
        if (string.IsNullOrWhiteSpace(check))
            return where;
        string flat = string.Join(
            ' ',
            check.Split((char[])[' ', '\t', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
        );
        string cut = flat.Length > LongestCheck ? flat[..LongestCheck] + "..." : flat;
        return $"{where}, which needs {cut}";
    }
}
