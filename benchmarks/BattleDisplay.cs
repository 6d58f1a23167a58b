using Client.Hud.Panels;
using Client.Hud.Tokens;
using Client.Overlays;
using Client.UI.Adapters;
using Content.Hud;
using Content.Interface.Windows;
using Content.Overlays;
using Engine.Assets;
using Engine.Maths;
using Engine.Scenes;
using ZRData.Tables;
using ZRData.Texts;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Stage;
using ZRGame.Simulation.Teams;
using ZRGame.Simulation.Units;
using TokenTip = ZRGame.Simulation.Stage.StageEvent.TeamTokenTip;

namespace Benchmarks;

/// <summary>
/// The display of a battle scene over a <see cref="FieldBattle"/>: a token over every team, the rings of the player's
/// teams and the armies' bars, told of the fight as a battle's controller tells them.
/// </summary>
sealed class BattleDisplay : SilentHost
{
    // The teams that the controller has seen die, since several changes of one tick may all find a team dead.
    readonly HashSet<int> fallen = [];

    static GameUITeamTokenManager Tokens => GameUITeamTokenManager.Instance!;

    /// <summary>Adds the canvases, the keepers of rings and the display. Call it before the first team comes.</summary>
    public static void AddTo()
    {
        ZRIoCCreator.Install();
        var scene = new Template("Battle").Root;
        var canvases = SceneCanvases.AddTo(scene);
        BattleOverlays.AddTo(scene.AddChild("Overlays"));
        BattleHud.AddTo(scene, canvases.Main);
        scene.Instantiate();
    }

    /// <summary>Starts the fight as a battle does, with a team of the player's selected.</summary>
    /// <param name="zoom">The camera's zoom, from 0 (near) to 1 (far).</param>
    public static void Begin(Team selected, float zoom)
    {
        var info = BattleInfoManager.Instance!;
        if (Conf.GetInstance().MapChapterLevels.FirstOrDefault()?.IndexLevelId.Find(1) is { } level)
        {
            info.SetDate(Language.GetInstance().GetText(level.LevelDate));
            info.SetPlace(Language.GetInstance().GetText(level.BattleName));
        }
        info.ShowInfoNode();
        Tokens.ScaleToken(zoom);
        Tokens.ShowPlayerTeamRange();
        ZRUnitRangeEffectManage.Instance!.SelectTeam(
            selected.GetId(),
            selected.GetPosition().OnGround(),
            selected.GetViewRange(),
            selected.GetAttackRangeMax(0),
            selected.GetAttackRangeMin(0)
        );
    }

    public override void OnTeamCreate(Team team)
    {
        if (team.GetArmySide() == ArmySide.Player || !team.IsInCategory(UnitCategories.HiddenFromEnemy))
        {
            Tokens.AddToken(team);
            Tokens.ShowFirstMorale(team);
        }
        BattleInfoManager.Instance!.AddTotalBlood(team.GetId(), team.GetArmySide(), team.GetTeamHP());
    }

    public override void OnTeamHPChange(Team team)
    {
        int id = team.GetId();
        float health = team.GetTeamHP();
        bool justDestroyed = health <= 0 && fallen.Add(id);
        if (justDestroyed)
            TakeRingsOff(id);
        Tokens.UpdateBlood(id, team.TeamHPMax > 0 ? health / team.TeamHPMax : 0);
        if (justDestroyed)
            Tokens.SetDeath(id);
        BattleInfoManager.Instance!.TotalBloodSubBlood(id, team.GetArmySide(), health);
    }

    public override void OnTeamCollapseEnd(Team team) => TakeRingsOff(team.GetId());

    public override void OnTeamMove(Team team, Vector3 position, Vector2 direction)
    {
        ZRUnitRangeEffectManage.Instance!.UpdateTeam(team.GetId(), position);
        ZRTeamRangeEffectManage.Instance!.UpdateTeamDir(team.GetId(), position.XZ, direction);
    }

    public override void OnTeamTokenTip(Team team, TokenTip tip) => Tokens.ShowTip(team.GetId(), tip);

    public override void OnTeamTokenSkillBuffTip(
        Team team,
        string category,
        string param1,
        string param2,
        float autoHideTime
    ) => Tokens.ShowSkillBuffTip(team.GetId(), category, param1, param2, autoHideTime);

    public override void OnTeamTokenReloading(Team team, float reloadingTime) =>
        Tokens.Tip_ShowReloadingTime(team.GetId(), reloadingTime);

    public override void OnTeamMoraleChange(Team team, string state) =>
        Tokens.SetMorale(team.GetId(), team.GetMorale(), state);

    static void TakeRingsOff(int teamId)
    {
        ZRUnitRangeEffectManage.Instance!.UnselectTeam(teamId);
        ZRTeamRangeEffectManage.Instance!.DelTeamRanges(teamId, death: true);
    }
}
