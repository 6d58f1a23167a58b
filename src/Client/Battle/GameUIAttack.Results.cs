using Client.WorldMap;
using ZRGame.Simulation.Kernel;

namespace Client.Battle;

public sealed partial class GameUIAttack
{
    // TODO(Results): open GameUISettlement5 from these three
    public void PvPSettlement() => GameAttack_Back("");

    public void PvESuccessSettlement()
    {
        UIMapCrossSceneDataCache.Instance.CurBattleResult = true;
        GameAttack_Back("");
    }

    public void PvEFailSettlement() => GameAttack_Back("");

    public void OnSettlementYes() => GameAttack_Back("");

    public void OnSettlementToHome() => GameAttack_Back(SceneKeys.Home);

    public void OnSettlementToWorldMap() => GameAttack_Back(SceneKeys.Map);

    public void OnSettlementRestart()
    {
        BattleCameras.Blur(false);
        ShowCameras();
        GameAttack_Back("");
    }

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

    static Dictionary<string, string> AnswerOf(string name) =>
        DataCenter.GetInstance().GetParameter(name) as Dictionary<string, string> ?? [];

    static string SuffixOf(int armySide) => armySide == ArmySide.Player ? "_01" : "_02";

    static string IconOf(int teamId, UnitModelItem? model, int armySide) =>
        model?.UnitTag + (BattleTeams.Snapshot.GetTeam(teamId)?.IsDeath() == false ? SuffixOf(armySide) : "_05");

    Dictionary<int, UnitModelItem?> ModelsOf(int armySide) =>
        armySide switch
        {
            ArmySide.Player => gameStatistics!.GetTeamPlayerModelItem(),
            ArmySide.Enemy => gameStatistics!.GetTeamEnemyModelItem(),
            _ => [],
        };
}
