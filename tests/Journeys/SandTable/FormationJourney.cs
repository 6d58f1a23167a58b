/*
 * Drives the sand table from saving a defence to fighting it. SaveDefence leaves a formation file
 * that LoadAsEnemy places as the enemy, and RefuseBadFiles puts damaged files beside it, so the
 * three must run in that order. Play then loads the good formation again, starts the battle and
 * checks what leaving it writes to disk.
 */
using System.IO;
using Client.Battle;
using Client.Deploy;
using Client.DevTools;
using Content.Maps;
using Journeys.Deploy;
using Salient;
using ZRGame.Flow;
using ZRGame.Simulation.Maps;

namespace Journeys.SandTable;

/// <summary>A defence is saved as a formation, loaded as the enemy of an attack, and fought.</summary>
sealed class FormationJourney : FieldJourney
{
    const string MapName = "PvP_B01_1_2";

    static readonly BattleMap Field = BattleMaps.Get(MapName);

    protected override GameOptions Options => new() { Developer = true, Scene = SceneKeys.MapSelect };

    string Folder => Path.Combine(DataFolder, GameUIC.FormationFolder);

    protected override void Play()
    {
        FollowsRouting = true;
        PassNotice();
        Player.Tap("Guest");
        WaitForScene(SceneKeys.MapSelect);
        Look("map-select");
        SaveDefence();
        LoadAsEnemy();
        RefuseBadFiles();

        // The last damaged file left a single enemy, so the good formation must be loaded again
        // before Defender can find its tank.
        Load("Line", "in position");
        Drop(Tank, OnScreen(Field.RedSpots[0]));
        Player.Tap("StartBattle");
        var start = Defender.GetPosition();
        Player.Advance(4);
        Assert.NotEqual(start, Defender.GetPosition());
        Look("sand-table-battle");

        // Any earlier record is deleted first, so the bytes read after the retreat can only come
        // from this battle.
        string record = Path.Combine(DataFolder, GameUI.RecordFolder, "DefaultReplay.txt");
        File.Delete(record);
        Player.Tap("Pause");
        Player.Tap("PauseMenu/Retreat");
        Player.WaitForText("SAND TABLE");
        Assert.NotEmpty(File.ReadAllBytes(record));

        Open("Attack");
        MapSelect.ReplayFileName = "../Outside";
        Player.Tap("Hud/Back");
        Player.WaitForText("SAND TABLE");
        ExpectError("could not be written");
    }

    /// <summary>
    /// Single throws unless exactly one enemy tank stands, so this is usable only after "Line" is
    /// loaded.
    /// </summary>
    static ZRGame.Simulation.Teams.Team Defender => Enemies.Single(team => team.unitId == Tank);

    void Open(string list)
    {
        Player.Tap($"{list}/B01_1_2");
        Player.WaitUntil(() => Player.Exists("Tray"));
        Player.Advance(1);
    }

    /// <summary>
    /// Places a tank with a traced path and a fighter in the first plane slot, then tries a bad
    /// name and a blocked folder before the save that counts. A plain file at the folder's path
    /// makes the write fail, and must be deleted before "Line" can be saved.
    /// </summary>
    void SaveDefence()
    {
        Open("Defence");
        Assert.False(Player.Exists("Formation/Load"));
        var spot = Field.GreenSpots[0];
        Drop(Tank, OnScreen(spot));
        Trace(OnScreen(spot), OnScreen(spot with { Row = spot.Row + 2 }));
        Release();
        Drop(Fighter, GameDriver.PositionOf(Player.Find(GameUIPre_SkillAircraftManager.SlotNames[0])));
        Player.Tap("Strategy/Light");

        Save("/../../x", "cannot hold");
        File.WriteAllText(Folder, "A file where the folder should be");
        Save("Line", "could not be written");
        ExpectError("could not be written");
        File.Delete(Folder);
        Save("Line", "Saved");
        // Records are parted by bars and their fields by plus signs: unit first, spot fifth, path
        // last. The tank's path needs at least four numbers, while the fighter's is empty.
        Assert.Matches(
            $@"^0\.00\|0\.00\|1\+5\+0\+\d\+{spot.Id}\+0\+(-?\d+\.\d\d,?){{4,}}\|17\+5\+0\+\d\+2\+0\+$",
            File.ReadAllText(Path.Combine(Folder, $"{MapName}Line.txt"))
        );
        Look("sand-table-defence");
        Player.Tap("Hud/Back");
    }

    void LoadAsEnemy()
    {
        Open("Attack");
        Assert.False(Player.Exists("Formation/Save"));
        Load("Line", "in position");
        // A second load must replace the first: were it to add, the check below would find four
        // teams.
        Load("Line", "in position");
        Load("Other", "no such formation");
        Assert.Equal([Tank, Fighter], Enemies.Select(team => team.unitId).Order());
        Assert.Equal((int)SkillPlaneStrategy.Light, Map.GetInstance().PlaneStrategy_Enemy);
        Assert.NotEmpty(Deployment.GetEnemyTeam()[Field.GreenSpots[0].Id].wayPoints);
        Look("sand-table-attack");
    }

    /// <summary>
    /// Each fault sits between two good records: a missing field, half a point, a unit that is no
    /// number, an unknown unit, an unknown spot, and spot 4 taken twice. A single enemy afterwards
    /// shows that the two from "Line" are gone and that not both good records were placed.
    /// </summary>
    void RefuseBadFiles()
    {
        string[] faults =
        [
            "1+5+0+3+5+0",
            "1+5+0+3+5+0+1.5",
            "x+5+0+3+5+0+",
            "99+5+0+3+5+0+",
            "1+5+0+3+999+0+",
            "1+5+0+3+4+0+",
        ];
        foreach (string fault in faults)
        {
            File.WriteAllText(
                Path.Combine(Folder, $"{MapName}Bad.txt"),
                $"0.00|0.00|2+5+0+8+4+0+|{fault}|2+5+0+8+6+0+"
            );
            Load("Bad", "damaged");
            Assert.Single(Enemies);
        }
    }

    void Save(string name, string answer) => Use("Save", name, answer);

    void Load(string name, string answer) => Use("Load", name, answer);

    void Use(string button, string name, string answer)
    {
        Player.Find<FormationPanel>().nameField.Text = "";
        Player.Type("Formation/Field", name);
        Player.Tap($"Formation/{button}");
        Player.Advance(1);
        Player.WaitForText(answer);
    }
}
