/*
 * Tracks both armies' health and draws it at the top of the battle screen. Each side keeps its
 * teams' present health by id, beside a running maximum; a team joins both through AddTotalBlood,
 * and later changes replace only its present health. Each change ends in SetTotalBloodBar, which
 * redraws the bar and, for the enemy, fires the star callbacks that have come due. Important teams
 * also get a token of their own, which is updated separately.
 */
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Client.Hud.Panels;

public sealed partial class BattleInfoManager
{
    public const string TokenTemplate = "AA/BattleUITop/BattleInfoToken";

    /// <summary>An army with any health left shows at least this much.</summary>
    const float LeastFill = 0.01f;

    /// <summary>In percent. Without it, 0.6 as a float would be rounded up to 61%.</summary>
    const float RoundingSlack = 0.001f;

    readonly Dictionary<int, float>[] totalHp =
    [
        [],
        [],
    ];

    public void AddTotalBlood(int teamId, int armySide, float hp)
    {
        // A team already listed is left alone, so adding it twice cannot raise the maximum twice.
        if (!IsSide(armySide) || !totalHp[armySide].TryAdd(teamId, hp))
            return;
        totalHpMax[armySide] += hp;
        SetTotalBloodBar(armySide);
    }

    public void RemoveTotalBlood(int teamId, int armySide, float hp)
    {
        if (!IsSide(armySide))
            return;
        // The maximum falls by the amount passed, not by the team's present health, so pass the
        // amount it was added with.
        totalHpMax[armySide] -= hp;
        totalHp[armySide].Remove(teamId);
        SetTotalBloodBar(armySide);
    }

    public void TotalBloodSubBlood(int teamId, int armySide, float teamHp)
    {
        if (!IsSide(armySide))
            return;
        // Takes the health the team has now, not the loss; the maximum stays, which is what makes
        // the share fall.
        totalHp[armySide][teamId] = teamHp;
        SetTotalBloodBar(armySide);
    }

    /// <summary>The share of its health that an army has left.</summary>
    public float GetTotalBloodBar(int armySide) => DataSave.HealthLeft(totalHp[armySide], totalHpMax[armySide]);

    public void SetTotalBloodBar(int armySide)
    {
        var share = GetTotalBloodBar(armySide);
        var fill = share > 0 ? MathF.Max(share, LeastFill) : 0;
        imgBloodBar[armySide].FillAmount = fill;
        // Rounds up: a share of 0.305 shows 31%, and 0.002 is first lifted to 0.01 and shows 1%.
        // The table ends at 100%, so the fill must not exceed 1.
        txtBloodPercentage[armySide].Text = Percentages[Scalar.CeilToInt(fill * 100 - RoundingSlack)];
        if (armySide != ArmySide.Enemy)
            return;
        FireIfDue(ref OnEnemyHP50, DataSave.OneStar, fill);
        FireIfDue(ref OnEnemyHP25, DataSave.TwoStars, fill);
        FireIfDue(ref OnEnemyHP0, DataSave.ThreeStars, fill);
    }

    public void AddVIPTeamBloodBar(Team team)
    {
        var (id, side) = (team.GetId(), team.GetArmySide());
        if (dictTokens.ContainsKey(id))
            return;
        var token = dictTokens[id] = HudTemplates.Make<BattleInfoToken>(TokenTemplate, trsTokenNode[side]);
        token.InitTeam(team.unitModelItem?.UnitTag ?? "", side == ArmySide.Player, team.IsAliance);
    }

    public void SetVIPTeamBloodBar(int teamId, float length) =>
        dictTokens.GetValueOrDefault(teamId)?.SetBloodBar(length);

    static bool IsSide(int armySide)
    {
        if (armySide is ArmySide.Player or ArmySide.Enemy)
            return true;
        ZROutput.LogError("armySide need 0 or 1");
        return false;
    }

    /// <param name="key">The global that holds the percentage to destroy.</param>
    static void FireIfDue(ref Action? callback, string key, float fill)
    {
        if (callback is not { } due || !DataSave.StarGoalMet(fill, key, Conf.GetInstance()))
            return;
        // Cleared before the call, so a callback that changes the enemy's health again cannot set
        // itself off a second time.
        callback = null;
        due();
    }
}
