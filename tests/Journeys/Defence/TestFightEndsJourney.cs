using Engine.Maths;
using ZRGame.Flow;

namespace Journeys.Defence;

/// <summary>
/// Tries out two garrisons to their end, as a player plays them: nests alone, which the attackers wipe out, and a
/// line of guns and a tank that every attacker falls before. Each verdict says which way it went, in figures.
/// </summary>
sealed class TestFightEndsJourney : DefenceJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(Gun, Gun);
        EnterLayout(shelterTask: 1, "weather1");
        Place(Nests("D4", "D5", "D6", "C4", "C6"));
        Fight("Defence broken");
        Assert.Contains(
            Player.Texts,
            text => text.StartsWith("The attackers wiped out your garrison.", StringComparison.Ordinal)
        );
        Assert.Contains(Player.Texts, text => text.Contains("Troops lost: 5 of 5."));
        // Nests keep their posts, whatever the switch says: the verdict does not tell that troops marched out.
        Assert.DoesNotContain(Player.Texts, text => text.Contains(MarchedOut));
        Look("verdict-fell");
        ToBase();

        // Veterans on the same ground, behind a nest whose level the attack takes.
        EditSave(save =>
        {
            save.pvpTroops.Clear();
            foreach (var troop in save.troops.Values)
                troop.level = VeteranLevel;
        });
        EnterLayout(shelterTask: 1, "weather1");
        Place(("Strongpoint", "D5"), ("Terrier", "D4"), ("Thorn", "D6"), ("Thorn", "C6"), ("Thorn", "C4"));
        Fight("Defence held");
        Assert.Contains(Player.Texts, text => text.StartsWith("Every attacker fell.", StringComparison.Ordinal));
        Assert.Contains(Player.Texts, text => text.Contains("Troops lost: 0 of 5."));
        Assert.Contains(Player.Texts, text => text.Contains(MarchedOut));
        Look("verdict-beaten");
        ToBase();
    }

    const int VeteranLevel = 8;
    const string MarchedOut = "troops given no route marched out";

    static (string, Content.Maps.Cell)[] Nests(params string[] cells) =>
        [.. cells.Select(cell => ("Strongpoint", (Content.Maps.Cell)cell))];

    /// <summary>Saves the layout for a test, and plays the test to its verdict.</summary>
    void Fight(string verdict)
    {
        Dice.Seed(1);
        Player.Tap("Button_Save");
        Player.Tap("SaveBattle");
        Player.WaitUntil(() => GarrisonJourney.Verdicts.Any(Player.Shows), seconds: 300, "the test fight's verdict");
        Assert.True(Player.Shows(verdict), string.Join(" | ", Player.Texts));
        Assert.Contains(Player.Texts, text => text.Contains("Attackers destroyed:"));
    }

    void ToBase()
    {
        Player.Tap("To base");
        WaitForScene(SceneKeys.Home);
    }
}
