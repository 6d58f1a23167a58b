/*
 * Gives each command or event a string constant equal to its own identifier, so that sender and
 * receiver match by text. Such a string can go to FSM.Machine.Command, which hands it with its
 * parameter to the current state's OnCommand and then makes any switch that the state asked for.
 * The base OnCommand does nothing, so a name that a state doesn't handle is dropped without an
 * error.
 */
namespace ZRGame.Simulation.Kernel;

/// <summary>The names of the commands and events that logic and presentation objects send each other.</summary>
public static class GameCommand
{
    /// <summary>
    /// The text follows the identifier through nameof: renaming a constant also changes its value,
    /// and a literal spelled the old way would no longer match.
    /// </summary>
    public const string OnGameStart = nameof(OnGameStart);
    public const string OnGameEnd = nameof(OnGameEnd);
    public const string TeamAIBlock = nameof(TeamAIBlock);
    public const string SetTeamDefaultState = nameof(SetTeamDefaultState);

    /// <summary>
    /// The prefix is part of the value: Team_Idle is "Team_Idle" and Unit_Idle is "Unit_Idle", so
    /// one handler can tell them apart.
    /// </summary>
    public const string Team_Idle = nameof(Team_Idle);
    public const string Team_Launch = nameof(Team_Launch);
    public const string Team_Move = nameof(Team_Move);
    public const string Team_Attack = nameof(Team_Attack);
    public const string Team_Collapse = nameof(Team_Collapse);
    public const string Team_AttackDirectly = nameof(Team_AttackDirectly);
    public const string Team_ProtectedHeadquarters = nameof(Team_ProtectedHeadquarters);
    public const string Team_Die = nameof(Team_Die);
    public const string Team_BeAttacked = nameof(Team_BeAttacked);
    public const string Team_DetectOther = nameof(Team_DetectOther);
    public const string Team_Detected = nameof(Team_Detected);
    public const string Team_UnDetected = nameof(Team_UnDetected);
    public const string Team_ForceUpdate = nameof(Team_ForceUpdate);
    public const string Team_MoveStart = nameof(Team_MoveStart);
    public const string Team_MoveEnd = nameof(Team_MoveEnd);
    public const string Team_AttackStart = nameof(Team_AttackStart);
    public const string Team_AttackEnd = nameof(Team_AttackEnd);
    public const string Team_PlayAudioVoiceTip = nameof(Team_PlayAudioVoiceTip);
    public const string Team_FinishCollapse = nameof(Team_FinishCollapse);

    public const string Unit_Destroy = nameof(Unit_Destroy);
    public const string Unit_Idle = nameof(Unit_Idle);
    public const string Unit_IdleEnd = nameof(Unit_IdleEnd);
    public const string Unit_Move = nameof(Unit_Move);
    public const string Unit_Die = nameof(Unit_Die);
    public const string Unit_Attack = nameof(Unit_Attack);
    public const string Unit_Hurt = nameof(Unit_Hurt);
    public const string Unit_GunDirection = nameof(Unit_GunDirection);
    public const string Unit_SwitchWeapon = nameof(Unit_SwitchWeapon);
    public const string Unit_HPChange = nameof(Unit_HPChange);
    public const string Unit_BeAttacked = nameof(Unit_BeAttacked);

    /// <summary>
    /// As constants, these can be case labels, but an assembly that uses them keeps the old text
    /// until it is rebuilt.
    /// </summary>
    public const string Bullet_Blast = nameof(Bullet_Blast);
}
