using Server.Battles;

namespace Server.Tests;

/// <summary>What the programs run alone are asked by players who fight and may be cut off at any moment.</summary>
static class Reports
{
    /// <summary>
    /// Reports a fight of a rival's base from the test post, with no weather and no notes of its replay, as the game does
    /// at a raid's end; null when the line went down before the answer.
    /// </summary>
    internal static int? ReportUnlessCut(this TestPlayer player, string combatId, (AttackVerdict, byte[]) fight)
    {
        var (verdict, record) = fight;
        return player.AskUnlessCut(
            (gate, done) =>
                gate.PvPFightComplete(combatId, verdict.Result, verdict.Stars, ReplayTests.Post, "", "{}", record, done)
        );
    }

    /// <summary>False when the line went down before the answer; a refusal is noted in its list, and the round goes on.</summary>
    internal static bool Passes(
        this TestPlayer player,
        List<string> refused,
        string what,
        Action<ZRData.Network.DataCenter, ZRData.Network.DataCenter.OnCommandComplete> send
    )
    {
        int? code = player.AskUnlessCut(send);
        if (code is { } refusal and not 0)
            refused.Add($"{what}, with code {refusal}");
        return code is not null;
    }
}
