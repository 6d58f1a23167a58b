using ZRData.Protocol;

namespace ZRData.Network;

public sealed partial class DataCenter
{
    const string ShelterMoneyPrefix = "ShelterMoney-";

    /// <summary>The last result left under a name: a string, a <c>Dictionary&lt;string, string&gt;</c>, or null.</summary>
    public object? GetParameter(string name) => parameters.GetValueOrDefault(name);

    /// <summary>The latest answer of its command, or null before the first.</summary>
    public T? GetAnswer<T>(CommandAnswer<T> answer)
        where T : class => GetParameter(answer.Key) as T;

    /// <summary>Zero when no number is stored under the name.</summary>
    public int GetParameterInt(string name) => int.TryParse(GetParameter(name) as string, out int value) ? value : 0;

    public int GetParameterShelterMoney(string combatId) => GetParameterInt(ShelterMoneyPrefix + combatId);

    /// <summary>
    /// The code that the server gave the latest game or player answer, its refusal's own where a completion has only
    /// -1, and -1 for an answer that could not be read or applied: read it in that completion, for the log or a test.
    /// </summary>
    public int GetLastAnswerCode() => lastAnswerCode;

    /// <summary>Completes with 0, after the save has been updated, or with -1.</summary>
    public void SendGameRequest(CommonRequest request, OnCommandComplete? onCommandComplete) =>
        Exchange<CommonResponse>(Route.Game, request, OnGameResponse, onCommandComplete);

    /// <inheritdoc cref="SendGameRequest"/>
    public void SendPlayerRequest(CommonRequest request, OnCommandComplete? onCommandComplete) =>
        Exchange<CommonResponse>(Route.Player, request, OnPlayerResponse, onCommandComplete);

    int OnGameResponse(CommonResponse response) => Apply(Route.Game, response);

    int OnPlayerResponse(CommonResponse response) => Apply(Route.Player, response);

    int Apply(Route route, CommonResponse response)
    {
        if (response.Code == ResultCode.UnknownRequest)
            ZRLibrary.Logging.AppLog.Warning(
                $"The server does not know the command {response.Action}: it runs an older version of the game."
            );
        else if (response.Code == ResultCode.DeveloperOnly)
            ZRLibrary.Logging.AppLog.Warning(
                $"The server refuses the developer's command {response.Action}: it was started without --dev."
            );
        var outcome = response.Code == ResultCode.Success ? CommandOutcome.FromPayload(response.Data) : null;
        bool applied =
            outcome is { Result: ResultCode.Success }
            && (outcome.Save.Length == 0 || dataSave.Load(outcome.Save))
            && Wire.TryRead(outcome.Extra, wire => ReadAnswer(route, response.Action, wire));
        // A success that the game could not apply is no success: its code is the game's own failure.
        lastAnswerCode =
            response.Code != ResultCode.Success ? response.Code
            : applied ? ResultCode.Success
            : outcome is { Result: not ResultCode.Success } refused ? refused.Result
            : ResultCode.Failed;
        return applied ? ResultCode.Success : ResultCode.Failed;
    }

    // Else the code of the answer before it would stand for this one, and a stale refusal or success be reported.
    protected override void OnUnreadableAnswer(Route route)
    {
        if (route == Route.Game || route == Route.Player)
            lastAnswerCode = ResultCode.Failed;
    }

    void ReadAnswer(Route route, string action, Wire wire)
    {
        if (CommandAnswer.Of(route, action) is { } answer)
            parameters[answer.Key] = answer.Read(wire);
        else if (route == Route.Game && action == ProtocolPvP.PvPGetShelterMoney.Name)
        {
            (string combatId, int money) = ("", 0);
            AnswerExtras.ShelterMoney(wire, ref combatId, ref money);
            parameters[ShelterMoneyPrefix + combatId] = money.ToString();
        }
    }
}
