namespace ZRGame.Simulation.Kernel;

/// <summary>
/// The kinds of battle that <see cref="DataInScript.GameMode"/> names. A raid that the server replays must be fought in
/// the mode the attacker fought it in, since morale breaks only outside the campaign.
/// </summary>
public static class GameModes
{
    /// <summary>A raid on a player's base, and a replay of one.</summary>
    public const string PvP = "PvP";

    /// <summary>A campaign level, attack or defence.</summary>
    public const string PvE = "PvE";

    /// <summary>A training level.</summary>
    public const string Train = "Train";
}
