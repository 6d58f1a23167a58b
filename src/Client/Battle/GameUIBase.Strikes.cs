/*
 * Turns a tap on the battlefield into an air strike and shows where it will land. ListenForStrikes
 * hooks OnClick_Ground to static gesture events; a tap then asks BattleSkillManager for a team id,
 * marks the target for that plane and posts the attack to the simulation's tasks. The mark and
 * sound are only display, and the attack does not depend on them. RefuelWhenBack closes the cycle
 * by starting the cooldown once the plane is idle.
 */
using ZRGame.Audio;
using ZRGame.Maps;
using ZRGame.ScriptedEvents;
using ZRGame.Simulation.Teams;

namespace Client.Battle;

public abstract partial class GameUIBase
{
    public const string FighterMarkTemplate = "GameHint/Note_Flight_PFB";
    public const string BomberMarkTemplate = "GameHint/Note_SB_PFB";

    /// <summary>The width at which the fighter's mark is made.</summary>
    public const float FighterMarkDiameter = 100;
    public const float StrikeMarkSeconds = 3.8f;

    /// <summary>From now on a tap sends the plane that the player has armed.</summary>
    public void OnEnable1() => ListenForStrikes(true);

    public void OnDisable1() => ListenForStrikes(false);

    public void OnClick_Ground(Vector2 screenPosition, Vector3 groundPosition)
    {
        // Once the battle is over TryToUseSkill is not even called. A missing manager, a zero or a
        // negative id also ends the tap here.
        if (m_bGameOver || BattleSkillManager.Instance?.TryToUseSkill() is not (> 0 and var teamId))
            return;
        // A team missing from the snapshot loses only its sound and mark; the attack is still
        // posted.
        if (BattleTeams.Snapshot.GetTeam(teamId) is { } plane)
            AnnounceStrike(plane, groundPosition);
        Tasks.PostTaskLogicTeamPlaneAttack(teamId, groundPosition);
        GameEventManager.GetInstance()?.SetPlanePlace(true);
    }

    /// <summary>
    /// The Scale child grows by the range's diameter over the template's: a range of 150 gives 2 *
    /// 150 / 100 = 3 times its size. Without a template or that child, nothing is scaled.
    /// </summary>
    public void CreateFightAttackEffect(Vector3 position, Quaternion rotation, float fRange) =>
        ShowStrikeMark(FighterMarkTemplate, position, rotation)
            ?.Find("Scale")
            ?.LocalScale *= 2 * fRange / FighterMarkDiameter;

    public void CreateSBAttackEffect(Vector3 position, Quaternion rotation) =>
        ShowStrikeMark(BomberMarkTemplate, position, rotation);

    /// <summary>A plane that is idle again starts to refuel.</summary>
    static void RefuelWhenBack(Team team, string state)
    {
        if (state == "Idle" && team.IsInCategory(UnitCategories.Aircraft))
            BattleSkillManager.Instance?.OnSkillCD(team.GetId(), team.GetPlaneCoolDown());
    }

    void AnnounceStrike(Team plane, Vector3 target)
    {
        // Height is dropped, so the mark lies level, turned along the line from the player's plane
        // start to the target.
        var heading = Rotation.Look((target.XZ - MapGround.Required.PlaneStartPosition_Player).OnGround());
        if (plane.UnitType == UnitTypes.Bomber)
        {
            TAudio.PlaySFX("bomber_move");
            CreateSBAttackEffect(target, heading);
        }
        else if (plane.UnitType == UnitTypes.Fighter)
        {
            TAudio.PlaySFX("fighter_move");
            CreateFightAttackEffect(target, heading, plane.unitAttributeItem.AirAttackRange);
        }
    }

    SceneObject? ShowStrikeMark(string template, Vector3 position, Quaternion rotation)
    {
        var mark = BuiltInResources.Load<Template>(template)?.Instantiate(position, rotation);
        if (mark is not null)
            StrikeMarkClock.Attach(mark, StrikeMarkSeconds);
        return mark;
    }

    // The events are static: one subscription too many would outlive the battle.
    void ListenForStrikes(bool listen)
    {
        // A repeated call with the same value does nothing, so OnDisable may call this without a
        // matching OnEnable1. A second subscription would run OnClick_Ground twice for one tap.
        if (listen == listensForStrikes)
            return;
        listensForStrikes = listen;
        AppLog.Info($"{GetType().Name} {(listen ? nameof(OnEnable1) : nameof(OnDisable1))}");
        if (listen)
        {
            UIGestures3.OnDown_Ground += OnClick_Ground;
            UIGestures3.OnDown_TeamPlayer += OnClick_Ground;
            UIGestures3.OnDown_TeamAliance += OnClick_Ground;
            UIGestures3.OnDown_TeamEnemy += OnClick_Ground;
        }
        else
        {
            UIGestures3.OnDown_Ground -= OnClick_Ground;
            UIGestures3.OnDown_TeamPlayer -= OnClick_Ground;
            UIGestures3.OnDown_TeamAliance -= OnClick_Ground;
            UIGestures3.OnDown_TeamEnemy -= OnClick_Ground;
        }
    }
}
