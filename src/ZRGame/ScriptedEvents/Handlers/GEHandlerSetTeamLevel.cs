/*
 * Passes the authored levels and troop names for the enemy, alliance and player sides to the
 * director in two calls. Both run inside one Act, after which InstantHandler marks the handler
 * complete without waiting for any callback.
 */
using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Sets the levels and troop names of the teams created from now on.</summary>
public sealed class GEHandlerSetTeamLevel : InstantHandler
{
    [Authored]
    public int LevelEnemy = 1;

    [Authored]
    public int LevelAlliance = 1;

    [Authored]
    public int LevelPlayer = 1;

    [Authored]
    public string TroopNameEnemy = "";

    [Authored]
    public string TroopNameAlliance = "";

    [Authored]
    public string TroopNamePlayer = "";

    protected override void Act()
    {
        Director.SetTeamLevel(LevelEnemy, LevelAlliance, LevelPlayer);
        Director.SetTeamTroopName(TroopNameEnemy, TroopNameAlliance, TroopNamePlayer);
    }
}
