/*
 * Answers from the teams that TeamManager holds at the time of the call; the headquarters lists
 * are built anew each time.
 */
namespace ZRGame.Simulation.AI.Groups;

/// <summary>The group AI's questions about the two sides.</summary>
public static class AITeamHelper
{
    public static List<Team> GetHeadquarters(int side) =>
        [.. TeamManager.GetInstance().TeamsOf(side).Where(team => team.Special == Team.SpecialTeam.Headquarters)];

    public static List<Team> GetEnemyHeadquarters(int side) => GetHeadquarters(Opposite(side));

    public static IReadOnlyList<Team> GetEnemyTeam(int side) => TeamManager.GetInstance().FoesOf(side);

    /// <summary>
    /// Any side but the player's counts as the enemy's, so its opposite is the player.
    /// </summary>
    static int Opposite(int side) => side == ArmySide.Player ? ArmySide.Enemy : ArmySide.Player;
}
