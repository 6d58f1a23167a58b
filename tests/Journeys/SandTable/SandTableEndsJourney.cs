using Client.Battle;
using Client.Deploy;
using Content.Maps;
using Journeys.Deploy;
using Salient;
using ZRGame.Flow;

namespace Journeys.SandTable;

/// <summary>
/// Two battles of the sand table that used to run for ever: a defence that nobody attacked, and an attack on a
/// defence of planes, which ground troops cannot reach. Both end and bring the list back.
/// </summary>
sealed class SandTableEndsJourney : FieldJourney
{
    const string MapName = "PvP_B01_1_2";

    /// <summary>The battle's own limit, and time for its end banner.</summary>
    const float Longest = 300 + 30;

    static readonly BattleMap Field = BattleMaps.Get(MapName);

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
        EndsOnItsOwn();

        Open("Defence");
        Drop(Bomber, GameDriver.PositionOf(Player.Find(GameUIPre_SkillAircraftManager.SlotNames[0])));
        Use("Save", "Planes", "Saved");
        Player.Tap("Hud/Back");
        Player.WaitForText("SAND TABLE");
        Open("Attack");
        Use("Load", "Planes", "in position");
        Drop(Tank, OnScreen(Field.RedSpots[0]));
        Player.Tap("StartBattle");
        EndsOnItsOwn();
    }

    void EndsOnItsOwn()
    {
        Player.WaitUntil(() => GameUIBase.Instance is null, seconds: Longest);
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
