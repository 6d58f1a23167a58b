using Client.Battle;
using Client.Deploy;
using Content.Maps;
using Journeys.Deploy;
using Salient;
using ZRGame.Flow;

namespace Journeys.SandTable;

/// <summary>
/// Two battles of the sand table that used to run for ever: a defence that nobody attacked, and an attack on a
/// defence of planes, which ground troops cannot reach. The planes bomb the attackers of their own accord, and both
/// battles end under a verdict, which waits for the player to go back to the list.
/// </summary>
class SandTableEndsJourney : FieldJourney
{
    const string MapName = "PvP_B01_1_2";

    /// <summary>The battle's own limit, and time for its end banner.</summary>
    const float Longest = 300 + 30;

    static readonly BattleMap Field = BattleMaps.Get(MapName);

    static readonly string[] Verdicts = ["VICTORY", "DEFEAT", "DRAW"];

    protected override GameOptions Options => new() { Developer = true, Scene = SceneKeys.MapSelect };

    protected override void Play()
    {
        FollowsRouting = true;
        PassNotice();
        Player.Tap("Guest");
        WaitForScene(SceneKeys.MapSelect);

        Open("Defence");
        Drop(Tank, OnScreen(Field.GreenSpots[0]));
        Player.Tap("StartBattle");
        Player.WaitUntil(() => Enemies.Count > 0, seconds: 5);
        Player.Advance(6);
        Look("sand-table-defence-attacked");
        EndsOnItsOwn("sand-table-defence-ended", byTheBackKey: false);

        Open("Defence");
        Drop(Bomber, GameDriver.PositionOf(Player.Find(GameUIPre_SkillAircraftManager.SlotNames[0])));
        Use("Save", "Planes", "Saved");
        Player.Tap("Hud/Back");
        Player.WaitForText("SAND TABLE");
        Open("Attack");
        Use("Load", "Planes", "in position");
        Drop(Tank, OnScreen(Field.RedSpots[0]));
        Player.Tap("StartBattle");
        Player.WaitUntil(() => OwnTeams.Count > 0, seconds: 5);
        float fullStrength = OwnTeams.Sum(team => team.GetTeamHP());
        Player.WaitUntil(
            () => OwnTeams.Sum(team => team.GetTeamHP()) < fullStrength,
            seconds: 60,
            "the defending bombers to strike the tanks"
        );
        Look("sand-table-planes-strike");
        EndsOnItsOwn("sand-table-planes-ended", byTheBackKey: true, "DEFEAT", "DRAW");

        // A defence of planes alone has no ground to lose: it holds until its planes are down or the clock runs out.
        Open("Defence");
        Drop(Bomber, GameDriver.PositionOf(Player.Find(GameUIPre_SkillAircraftManager.SlotNames[0])));
        Player.Tap("StartBattle");
        Player.WaitUntil(() => Enemies.Count > 0, seconds: 5);
        EndsOnItsOwn("sand-table-planes-hold", byTheBackKey: false);

        // Escape on the list goes back, as the list's button does.
        Look("sand-table-list");
        Player.Press(Key.Escape);
        WaitForScene(SceneKeys.Home);
    }

    /// <summary>
    /// The battle ends by itself under a banner that gives the verdict, and then a dialog that gives it in figures
    /// waits for the player, whose tap, or back key, brings the list back.
    /// </summary>
    void EndsOnItsOwn(string picture, bool byTheBackKey, params string[] verdicts)
    {
        string[] any = verdicts.Length > 0 ? verdicts : Verdicts;
        Player.WaitUntil(
            () => any.Any(Player.Shows),
            seconds: Longest,
            $"one of the verdicts {string.Join(", ", any)}"
        );
        Look(picture);
        Player.WaitForText("Enemy troops destroyed");
        Look($"{picture}-verdict");
        var battle = GameUIBase.Instance;
        Player.Advance(10);
        Assert.True(battle.IsAlive(), "the verdict did not wait for the player");
        if (byTheBackKey)
            Player.Press(Key.Escape);
        else
            Player.Tap("Back to the list");
        Player.WaitUntil(() => GameUIBase.Instance is null, seconds: 30);
        Player.WaitForText("SAND TABLE");
    }

    void Open(string list)
    {
        Player.Tap($"{list}/B01_1_2");
        Player.WaitUntil(() => Player.Exists("Tray"));
        Player.Advance(1);
    }

    void Use(string button, string name, string answer)
    {
        Player.Find<FormationPanel>().nameField.Text = "";
        Player.Type("Formation/Field", name);
        Player.Tap($"Formation/{button}");
        Player.Advance(1);
        Player.WaitForText(answer);
    }
}
