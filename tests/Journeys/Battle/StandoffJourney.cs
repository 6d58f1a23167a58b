using ZRGame.Simulation.Teams;

namespace Journeys.Battle;

/// <summary>
/// Sleet Ford, a campaign level and so without a clock, in which the player's last troop, a scout, can hurt none of the medium tanks that are
/// left to the enemy: the level is lost of itself, with the scout still on the field, instead of running on until the
/// player thinks of retreating.
/// </summary>
sealed class StandoffJourney : AttackJourney
{
    const int Scout = Content.Army.Roster.CourierId;
    const string Why = "Nothing you have left can hurt what they hold.";

    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(Scout);
        EnterCampaignBattle(2, 1);
        WaitForDeployment();
        Drop(Scout, OnScreen("H5"));
        Player.Tap("StartBattle");
        Player.Advance(4);

        var scout = OwnTeams.Single(team => team.unitId == Scout);
        var spared = new List<string>();
        ZRGame
            .Simulation.Kernel.TaskManager.GetInstance()
            .PostLogicCall(() =>
            {
                foreach (var foe in TeamManager.GetInstance().FoesOf(scout.GetArmySide()).ToList())
                    if (TeamManager.CouldEverHarm(scout, foe))
                        foe.KillDirectly();
                    else
                        spared.Add(foe.troopName);
            });
        Player.Advance(1);
        Console.WriteLine($"Left to the enemy: {string.Join(", ", spared)}");
        Assert.NotEmpty(spared);

        // Long before the tanks could find the scout and shoot it to pieces, which takes them most of a minute; and the
        // player is told why before the defeat.
        Player.WaitForText(Why, seconds: 8);
        Assert.False(Player.Shows("DEFEAT"), "the defeat came before the word of why");
        Look("standoff-why");
        Player.WaitForText("DEFEAT", seconds: 8);
        Assert.True(scout.GetTeamHP() > 0, "the scout fell, and lost the level by that");
        Player.Advance(1);
        Assert.False(Player.Shows("Their rearguard is pulling out"), "the level's tip stands over its defeat");
        Look("standoff-lost");
    }
}
