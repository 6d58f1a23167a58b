/*
 * Turns what the logic posts for a unit into calls on its model and on the team sign that it may
 * carry. Sync follows movement and detection, EventAnimation plays clips and death, and OnCommand
 * handles hits, weapons and removal. When a carrier dies, PlayDeath settles the sign through
 * LoseSign before the unit's own death is played. Model and sign can each be missing, so calls on
 * them are conditional.
 */
using static ZRGame.Simulation.Stage.StageUnitAnimationStateDefine;

namespace ZRGame.Presentation.Units;

public abstract partial class UnitStage
{
    public override void Sync(Vector2 position, Vector2 direction, string state)
    {
        Actor?.SetActorTransform(position, direction);
        // The sign takes only the facing from here, not the position.
        ModelSign?.SceneObject.Rotation = Facing.Towards(direction);
        SyncDetection(Actor, state);
        if (state == GameCommand.Team_ForceUpdate)
            Actor?.ForceUpdate();
    }

    public override void EventAnimation(string animationName, object? param)
    {
        switch (animationName)
        {
            case Dispear:
                ModelSign?.StartAutoRetreat();
                Actor?.StartAutoRetreat();
                StageEvent.GetInstance().FireOnUnitCollapse(GetUnit());
                break;
            case Die:
                PlayDeath(param);
                break;
            default:
                // Ending an entrance brings the model to rest, so it must come before the event's own clip.
                Actor?.RemoveComAutoEntrance(GetUnit());
                ModelSign?.RemoveComAutoEntrance(null);
                Actor?.PlayAnimation(animationName, param);
                ModelSign?.PlayAnimation(animationName, param);
                break;
        }
    }

    public override void TurnGun(Vector2 direction)
    {
        Actor?.RotateGunTo(direction);
        ModelSign?.RotateGunTo(direction);
    }

    public override void OnCommand(string command, object? param)
    {
        // The parameter's type is part of the match: a weapon switch without an int, or a gun
        // direction without a Vector2, does nothing.
        switch (command, param)
        {
            case (GameCommand.Unit_Destroy, _):
                DestroyModels();
                break;
            case (GameCommand.Unit_BeAttacked, Impact.Jump):
                StageEvent.GetInstance().FireOnTeamTokenTip(Team, StageEvent.TeamTokenTip.Immune);
                break;
            case (GameCommand.Unit_BeAttacked, Impact.Crit):
                StageEvent.GetInstance().FireOnTeamTokenTip(Team, StageEvent.TeamTokenTip.BeCrit);
                break;
            case (GameCommand.Unit_SwitchWeapon, int weaponType):
                Actor?.SwitchWeapon(weaponType);
                break;
            case (GameCommand.Unit_GunDirection, Vector2 direction):
                TurnGun(direction);
                break;
        }
    }

    protected static void SyncDetection(UnitActor? actor, string state)
    {
        // Other states must leave the model's visibility as it is.
        if (state is GameCommand.Team_Detected or GameCommand.Team_UnDetected)
            actor?.SetActorActive(state == GameCommand.Team_Detected);
    }

    /// <summary>Passes the sign to the first living unit of the team that has none. False when there is no such unit.</summary>
    protected bool HandOverSign(UnitActor sign)
    {
        foreach (var comrade in Team.GetUnit())
        {
            // The dying carrier cannot be chosen as its own heir, since its ModelSign is still set
            // during this search.
            if (
                comrade.GetCurrentHp() <= 0
                || comrade.GetUnitStage() is not UnitStage { ModelSign: null, Actor.IsDead: false } heir
            )
                continue;
            (heir.ModelSign, ModelSign) = (sign, null);
            return true;
        }
        return false;
    }

    void PlayDeath(object? hit)
    {
        if (ModelSign is { } sign)
            LoseSign(sign, hit);
        StageEvent.GetInstance().FireOnUnitDie(GetUnit());

        // The near model is brought in before switching is stopped, so that the death plays on it.
        Actor?.OnSwitchLOD(LODType.Near);
        Actor?.StopLODSwitch = true;
        Actor?.PlayDieManifestation(hit);
        Actor?.PlayAnimation(Die, hit);
    }

    void LoseSign(UnitActor sign, object? hit)
    {
        // With no heir the sign plays a death of its own; an inherited infantry sign goes on to
        // its moving clips instead.
        if (!HandOverSign(sign))
        {
            sign.StopLODSwitch = true;
            sign.PlayDieManifestation2(hit);
        }
        else if (Team.IsInCategory(UnitCategories.Infantry))
        {
            sign.PlayAnimation(MoveStart);
            sign.PlayAnimation(Move);
        }
    }
}
