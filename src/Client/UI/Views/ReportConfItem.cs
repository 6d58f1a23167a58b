/*
 * Answers a window's questions about one attack, looking its log up by id on each call that needs
 * it, so the answers follow the save.
 */
using static Client.UI.Adapters.Sources;

namespace Client.UI.Views;

/// <summary>The report of an attack on the player. The log keeps no losses or loot, so those figures are fixed.</summary>
public sealed class ReportConfItem(string reportId) : IReportConfItem
{
    DataSave.PvPLog Log => Required(PlayerSave.GetPvPLog(reportId), reportId);

    /// <summary>
    /// The log records the attacker's result, so a lost attack is the player's win; the name, the
    /// icon and the reward all turn on this test.
    /// </summary>
    bool Held => Log.result == DataSave.PvPLog.Lost;

    public string GetName() => Held ? "Win" : "Lose";

    public string GetIcon() => Held ? "WinIcon" : "LoseIcon";

    public int GetTime() => Adapter.GetServerTime() - Log.time;

    public bool IsNew() => false;

    public bool IsRead() => true;

    public bool IsReward() => Held && Log.claim != DataSave.PvPLog.Unclaimed;

    public IResource GetReward() => new ResourceGroup([10, 10, 10, 10]);

    public IResource GetLost() => GetReward();

    public Dictionary<string, int> GetEnemyLost() => new() { ["tank1"] = 100, ["tank2"] = 100 };

    public string GetEnemyName() => Log.attackName;

    public string GetEnemyNationality() => "Nationality";

    public int GetEnemyCombatPower() => 888;

    public string GetReplayFileId() => Log.replayFileId;
}
