using Client.WorldMap;
using ZRData.Protocol;
using ZRGame.Simulation.Kernel;

namespace Client.Battle;

public sealed partial class GameUIAttack
{
    public void PvPSettlement()
    {
        var answer = AnswerOf(ProtocolPvP.PvPFightComplete.Answer);
        int cups = int.TryParse(answer.GetValueOrDefault(SpoilsKeys.Cups), out int change) ? Math.Abs(change) : 0;
        if (m_result == Won)
            OpenResult(screen => screen.InitVictory(false, answer, m_money, 0, 0, m_star), won: true, answer);
        else
            OpenResult(screen => screen.InitDefeat(cups, DefeatReason), won: false, answer);
    }

    public void PvESuccessSettlement()
    {
        // Training has no answer of its own: what is stored belongs to an earlier level.
        var answer = isTrain() ? [] : AnswerOf(ProtocolCampaign.CampaignComplete.Answer);
        // A training range is not on the map, so the map's last battle keeps its own result.
        if (!isTrain())
            UIMapCrossSceneDataCache.Instance.CurBattleResult = true;
        OpenResult(
            screen => screen.InitVictory(true, answer, m_chapterItem?.RewardMoney ?? 0, 0, 0, AllStars),
            won: true,
            answer
        );
    }

    public void PvEFailSettlement() => OpenResult(screen => screen.InitDefeat(0, DefeatReason), won: false);

    /// <summary>The token picture of each team of a side, crossed out for the lost ones.</summary>
    public List<string> GetTeamIconsForSettlement(int armySide) =>
        [.. ModelsOf(armySide).Select(team => IconOf(team.Key, team.Value, armySide))];

    /// <summary>The teams of a side that are credited with kills.</summary>
    public List<UnitKillInfo> GetTeamSkillInfos(int armySide)
    {
        bool own = armySide == ArmySide.Player;
        int otherSide = own ? ArmySide.Enemy : ArmySide.Player;
        var kills = own ? gameStatistics!.GetTeamKillInfoPlayer() : gameStatistics!.GetTeamKillInfoEnemy();
        List<UnitKillInfo> infos = [];
        foreach (var (teamId, victims) in kills)
        {
            if (victims.Count == 0 || ModelsOf(armySide).GetValueOrDefault(teamId) is not { } model)
                continue;
            var images = victims.ConvertAll(id =>
                ModelsOf(otherSide).GetValueOrDefault(id)?.UnitTag + SuffixOf(otherSide)
            );
            infos.Add(new(IconOf(teamId, model, armySide), model.Level, model.Model, model.Model, AllStars, images));
        }
        return infos;
    }

    static string SuffixOf(int armySide) => armySide == ArmySide.Player ? UnitToken.Own : UnitToken.Enemy;

    static string IconOf(int teamId, UnitModelItem? model, int armySide) =>
        model?.UnitTag
        + (BattleTeams.Snapshot.GetTeam(teamId)?.IsDeath() == false ? SuffixOf(armySide) : UnitToken.Lost);

    Dictionary<int, UnitModelItem?> ModelsOf(int armySide) =>
        armySide switch
        {
            ArmySide.Player => gameStatistics!.GetTeamPlayerModelItem(),
            ArmySide.Enemy => gameStatistics!.GetTeamEnemyModelItem(),
            _ => [],
        };
}
