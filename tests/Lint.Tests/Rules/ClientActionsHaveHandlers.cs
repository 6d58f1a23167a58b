using System.Text.RegularExpressions;
using ZRData.Protocol;

namespace Lint.Rules;

/// <summary>
/// Every action that the client sends, by a command's description or by hand, has a handler on the server, or is
/// waiting for one. The server answers an unknown action with a refusal, and a refusal ends the player's session.
/// </summary>
public static partial class ClientActionsHaveHandlers
{
    public sealed record SentAction(Route Route, string Action, string Where);

    public static IEnumerable<string> Check(
        IEnumerable<SentAction> sent,
        Func<Route, string, bool> handled,
        IReadOnlySet<string> waiting
    )
    {
        var actions = sent.ToList();
        foreach (var action in actions)
        {
            bool has = handled(action.Route, action.Action);
            if (!has && !waiting.Contains(action.Action))
                yield return $"{action.Where}: the client sends \"{action.Action}\", which the server does not handle.";
            else if (has && waiting.Contains(action.Action))
                yield return $"\"{action.Action}\" has a handler now: strike it from {nameof(Waiting)}.{nameof(Waiting.ServerActions)}.";
        }
        foreach (var name in waiting.Except(actions.Select(action => action.Action)).Order(StringComparer.Ordinal))
            yield return $"\"{name}\" waits in {nameof(Waiting)}.{nameof(Waiting.ServerActions)}, but the client never sends it.";
    }

    /// <summary>The commands that the shared library describes, by which the client writes them.</summary>
    public static IEnumerable<SentAction> Described() =>
        GateCommand
            .Described()
            .Select(command => new SentAction(command.Route, command.Action, $"the description of {command.Action}"));

    /// <summary>The actions of requests that the client builds by hand and sends on the game or player route.</summary>
    public static IEnumerable<SentAction> Sent(IEnumerable<SourceText> files) =>
        from file in files
        from Match match in Request().Matches(file.Text)
        let route = match.Groups["route"].Value == "Game" ? Route.Game : Route.Player
        select new SentAction(
            route,
            match.Groups["action"].Value,
            $"{file.Path}:{file.LineOf(match.Groups["action"].Index)}"
        );

    [GeneratedRegex(
        """Send(?<route>Game|Player)Request\(\s*new CommonRequest\s*\{\s*Action\s*=\s*"(?<action>\w+)"\s*[,}]"""
    )]
    private static partial Regex Request();
}
