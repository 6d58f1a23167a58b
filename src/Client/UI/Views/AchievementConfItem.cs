/*
 * Pairs the table row for an achievement id and level with the state, progress and completion time
 * passed in by the caller. The row is looked up again on each access and may be missing, in which
 * case the name, description and icons come back as empty strings and the reward as an empty
 * dictionary. CanClaim compares the same two progress figures that the getters give out.
 */
using static Client.UI.Adapters.Sources;

namespace Client.UI.Views;

/// <summary>One level of an achievement, with the player's progress towards it.</summary>
public sealed class AchievementConfItem(
    int achievementId,
    int achievementLevel,
    int achievementState,
    int achievementProgress,
    int achievementCompleteTime
) : IAchievementConfItem
{
    AchievementItem? Row => Tables.Achievement.IndexAchievementId.Find(achievementId, achievementLevel);

    bool IsAllOrNothing => achievementId == AchievementKind.Tutorial;

    bool NamesAUnit => achievementId is AchievementKind.TroopsOfUnit or AchievementKind.UnitLevel;

    bool HoldsCash => achievementId == AchievementKind.Cash;

    public int GetId() => achievementId;

    public int GetLevel() => achievementLevel;

    public string GetName() => Row is { } row ? Words.GetAchievementName(row.AchievementNameId) : "";

    public string GetContent()
    {
        if (Row is not { } row)
            return "";

        // The cells become the description's arguments in their order, so a cell is replaced in
        // place and never moved.
        var values = row.Value.Split(',');
        // The cash to hold is written as the bar writes the player's cash.
        if (HoldsCash && values.Length > 0)
            values[0] = Client.Global.GetMoneyText(Cell.ParseInt(values[0]));
        // The second cell is a unit id, shown as its type name: "5,12" keeps 5 and turns 12 into a
        // name. A lone cell stays as it is.
        if (NamesAUnit && values.Length > 1)
            values[1] = Adapter.GetUnit2ConfItem(Cell.ParseInt(values[1]), 1, 0, 0).GetTypeName();
        return Words.GetAchievementDesc(row.AchievementInfoId, [.. values]);
    }

    public string GetTopIcon() => Row?.IconTop ?? "";

    public string GetBackgroundIcon() => Row?.IconBackground ?? "";

    public string GetForegroundIcon() => Row?.IconForeground ?? "";

    public int GetState() => achievementState;

    /// <summary>
    /// An all-or-nothing achievement ignores the progress passed in and uses its state, held within
    /// 0 and 1, so a state of 2 reads as 1.
    /// </summary>
    public int GetCurProcess() => IsAllOrNothing ? int.Clamp(achievementState, 0, 1) : achievementProgress;

    public int GetMaxProcess() => AchievementKind.Target(achievementId, Row);

    public int GetCompleteTime() => achievementCompleteTime;

    /// <summary>The one kind that the level pays, as the server pays it: points with their unit or group first.</summary>
    public Dictionary<string, List<int>> GetReward() =>
        (Row is { } row ? AchievementKind.Reward(row) : null) switch
        {
            null => [],
            (RewardEntry.ExpPlayer, var experience, _) => new() { ["Exp"] = [experience] },
            (var type and (RewardEntry.ResearchPoint or RewardEntry.ElitePoint), var points, var key) => new()
            {
                [type] = [key, points],
            },
            (var type, var count, _) => new() { [type] = [count] },
        };

    public bool CanClaim() => GetCurProcess() >= GetMaxProcess();

    public bool IsClaim() => false;
}
