/*
 * Plays five campaign levels on one guest account from a table of plans. For each level the save's
 * troops are replaced by the plan's own, the battle is entered, and the inherited Fight deploys
 * the detachments and has their officers lead them until it is decided. Levels 3, 4 and 7 are then
 * entered again with no orders given, eight battles in all, to show that the orders win them and
 * not the army alone.
 */
using ZRData.Save;

namespace Journeys.Levels;

/// <summary>Wins each attack as its briefing advises, and from the third on loses it with the same army left idle.</summary>
[HeadlessOnly]
sealed class CampaignAttacksJourney : PlanJourney
{
    /// <summary>
    /// Compared with the level's number, not its place in the table, so levels 1 and 2 are fought
    /// with orders only.
    /// </summary>
    const int FirstWithRelief = 3;

    // The first two use a new account's troops, and the rest what the rewards up to then can buy.
    // csharpier-ignore
    static readonly (int Level, Detachment[] Plan)[] Levels =
    [
        (1, [
            new("Terrier", 1, "H6", "Scouts Riflemen"),
            new("Thorn", 1, "H5", "E6 Tanks"),
            new("Line Company", 1, "H3", "Riflemen"),
            new("Line Company", 1, "H4", "Riflemen"),
        ]),
        (2, [
            new("Terrier", 1, "H7", "Nest Scouts after:Gun"),
            new("Thorn", 1, "H4", "F3 after:Gun Tanks"),
            new("Line Company", 1, "H2", "Gun"),
            new("Line Company", 1, "H3", "Gun"),
        ]),
        (3, [
            new("Line Company", 1, "H3", "Left Gun"),
            new("Line Company", 1, "H6", "Right Gun"),
            new("Line Company", 1, "H2", "Left Gun"),
            new("Terrier", 1, "H4", "after:Left after:Right"),
            new("Terrier", 1, "H5", "after:Left after:Right"),
            new("Thorn", 1, "I5", "G5 after:Left after:Right Tanks"),
        ]),
        (4, [
            new("Terrier", 2, "H7", "F8 D8 B7 EastBattery WestBattery"),
            new("Terrier", 1, "H6", "F8 D8 B7 EastBattery WestBattery"),
            new("Terrier", 1, "I7", "F8 D8 B7 EastBattery WestBattery"),
            new("Line Company", 1, "H5", "F7 D7 B7 EastBattery WestBattery"),
            new("Line Company", 1, "I6", "F7 D7 B7 EastBattery WestBattery"),
        ]),
        (7, [
            new("Line Company", 2, "H7", "F7 Gun Grenadiers after:Reserve Keep"),
            new("Line Company", 2, "H6", "F7 Gun Grenadiers after:Reserve Keep"),
            new("Anvil", 2, "H5", "Gun Grenadiers Reserve Keep"),
            new("Yeoman", 2, "I8", "G8 after:Gun C8 Reserve Keep"),
            new("Yeoman", 2, "I7", "G7 after:Gun C8 Reserve Keep"),
            new("Thorn", 2, "I6", "G7 after:Gun D7 Reserve Keep"),
            new("Terrier", 2, "I5", "G6 after:Gun C8 Reserve Keep"),
        ]),
    ];

    protected override void Play()
    {
        LogInAsGuest();
        foreach (var (level, plan) in Levels)
        {
            // Assigns the whole dictionary, so no troop of the level before carries over.
            EditSave(save => save.troops = Muster(plan));
            EnterCampaignBattle(1, level);
            Assert.True(Fight($"1-{level}", plan), $"The plan loses 1-{level}");
            if (level < FirstWithRelief)
                continue;
            EnterCampaignBattle(1, level);
            // Fight returns false on a defeat, and also when the idle battle is still undecided at
            // tick 4800, so a stalemate passes here.
            Assert.False(Fight($"1-{level}-idle", plan, giveOrders: false), $"Doing nothing wins 1-{level}");
        }
    }

    /// <summary>
    /// Keys come from the place in the plan, so like detachments stay separate: level 2's Line
    /// Companies become troop2 and troop3. With keys by unit, ToDictionary would throw on the
    /// second.
    /// </summary>
    static Dictionary<string, DataSave.Troop> Muster(Detachment[] plan) =>
        plan.Select(
                (troop, index) =>
                    new DataSave.Troop
                    {
                        troopId = $"troop{index}",
                        unitId = troop.UnitId,
                        level = troop.Level,
                    }
            )
            .ToDictionary(troop => troop.troopId);
}
