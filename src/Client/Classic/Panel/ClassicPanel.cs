using ZRGame.Maps;
using ZRGame.ScriptedEvents;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Client.Classic.Panel;

/// <summary>
/// Puts the earlier panel on the battle's canvas in place of the plane bar: a button for each of the player's planes.
/// A selected button sends its plane at the next tap on the ground.
/// </summary>
public sealed class ClassicPanel : SceneComponent
{
    public const string PanelTemplate = "AA/GameInUI/GameUIIngame";

    static ClassicPanel? m_instance;
    GameUIIngameManager panel = null!;
    readonly HashSet<int> shown = [];

    public static ClassicPanel? Instance => m_instance.IfAlive();

    public GameUIIngameManager Manager => panel;

    public static void Mount(ClassicScene scene)
    {
        if (BuiltInResources.Load<Template>(PanelTemplate)?.Instantiate(scene.Canvas) is not { } copy)
        {
            AppLog.Error("No template for the classic panel.");
            return;
        }
        // The earlier panel's buttons call the planes now.
        BattleSkillManager.Instance?.SceneObject.SetActive(false);
        copy.AddComponent<ClassicPanel>();
    }

    /// <summary>Sends the plane of the selected button to a ground point; false when no button is selected.</summary>
    public bool TryRelease(Vector3 ground)
    {
        var group = panel.Group;
        if (
            group.GetCurSelSkill(GameUIIngameManager.SkillGroup) is not { Team: { } plane } skill
            || GameUIBase.Instance is not { m_bGameOver: false } battle
        )
            return false;
        var start = MapGround.Instance?.PlaneStartPosition_Player ?? Vector2.Zero;
        group.ResealeSkill(start, ground.XZ, GameUIIngameManager.SkillGroup);
        TaskManager.GetInstance().PostTaskLogicTeamPlaneAttack(plane.GetId(), ground);
        GameEventManager.GetInstance()?.SetPlanePlace(true);
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        // The button waits while the plane flies out, strikes and refuels.
        group.CoolDownSkill(skill.SkillId, plane.GetPlaneCoolDown(), GameUIIngameManager.SkillGroup);
        int id = skill.SkillId;
        battle.CallAfter(GameUIBase.StrikeMarkSeconds, () => Instance?.panel.Group.DelSkillEffect(id));
        return true;
    }

    /// <summary>The troop's own name, or its unit's.</summary>
    static string SkillNameOf(Team team) => team.troopName.Length > 0 ? team.troopName : team.unitInfoItem.UnitTag;

    protected override void OnCreate()
    {
        m_instance = this;
        panel = GetComponent<GameUIIngameManager>()!;
    }

    /// <summary>Planes join the battle with their deployment, so their buttons come as they do.</summary>
    protected override void OnUpdate()
    {
        // The plane bar shows itself when the deployment ends; here the panel's buttons stand for it.
        if (BattleSkillManager.Instance is { SceneObject.ActiveSelf: true } bar)
            bar.SceneObject.SetActive(false);
        foreach (var team in BattleTeams.WithIds(BattleTeams.Snapshot.GetPlayerTeams()))
        {
            if (team.IsDeath() || !team.IsInCategory(UnitCategories.Aircraft) || !shown.Add(team.GetId()))
                continue;
            var type =
                team.UnitType == UnitTypes.Bomber
                    ? GameUIIngameManager.ESkillType.Bomber
                    : GameUIIngameManager.ESkillType.Fighter;
            panel.AddSkill(new GameUISkillData(team, team.GetId(), SkillNameOf(team), type));
        }
    }
}
