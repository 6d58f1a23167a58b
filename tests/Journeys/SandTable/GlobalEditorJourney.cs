/*
 * Edits global values through the developer's editor during a campaign battle, saves them, and
 * checks that a later sand table battle has them again. AssertEdited is the common yardstick: it
 * runs after the save, after the reload and after a damaged file is refused. The file is then
 * spoilt in two ways, to test reading and writing apart.
 */
using System.IO;
using Client.DevTools;
using Salient;
using ZRData.Tables;
using ZRGame.Flow;
using ZRGame.Simulation.Kernel;

namespace Journeys.SandTable;

/// <summary>Global values are changed in mid-battle, and come back from their file in the next one.</summary>
class GlobalEditorJourney : GameJourney
{
    protected override GameOptions Options => new() { Developer = true };

    static Conf Tables => Conf.GetInstance();

    protected override void Play()
    {
        LogInAsGuest();
        EnterCampaignBattle(1, 1);
        OpenEditor();
        NothingDrawnOverTheEditor();
        Look("global-editor");
        Player.Tap("GlobalConf/ShowTeamCircle");
        Player.Drag("UnitSizeScale/Handle", new Vector2(Screen.Width - 1, Screen.Height / 2f));
        Player.Tap("GlobalConf/Save");
        AssertEdited();
        Assert.Equal(GameModes.PvE, DataInScript.Instance.GameMode);

        OpenEditor();
        Player.ScrollTo(Player.Find("GlobalConf/Palette_BrightYellow"));
        Look("global-editor-end");
        // Defaults brings the value back to 1 in memory without a save, so the edited 0 seen in
        // the next battle must come from the file.
        Player.Tap("GlobalConf/Defaults");
        Assert.Equal(1, Tables.GlobalValueInt("ShowTeamCircle"));
        Enter(SceneKeys.MapSelect);
        Player.Tap("Attack/0");
        Player.WaitUntil(() => Player.Exists("Tray"));
        AssertEdited();

        string file = Path.Combine(DataFolder, GlobalConfManager.FileName);
        // One byte short, the file is refused when the editor opens, and the values in play must
        // stay as they were.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..^1]);
        OpenEditor();
        ExpectError("GlobalConfCustom.dat Error");
        AssertEdited();

        File.Delete(file);
        // A folder bearing the file's name makes the write fail; the editor opened above is still
        // there to save from.
        Directory.CreateDirectory(file);
        Player.Tap("GlobalConf/Save");
        ExpectError("could not be written");
    }

    static void AssertEdited()
    {
        Assert.Equal(0, Tables.GlobalValueInt("ShowTeamCircle"));
        Assert.Equal(3, DataInScript.Instance.UnitSizeScale);
        // The journey never edits this colour, so it shows that untouched text survives too.
        Assert.Equal("0.55,0.82,0.35", Tables.GlobalValueString("Palette_BrightGreen"));
    }

    /// <summary>No developer's control, drawn over every window, stands anywhere on the editor's window.</summary>
    void NothingDrawnOverTheEditor()
    {
        Player.Step();
        // The button row and the list stand in the window's body.
        var window = Player.Find("GlobalConf/Save").Parent!.Parent!.GetUIRect().ScreenArea;
        Assert.Null(GameDriver.DeveloperControlOn(window));
    }

    /// <summary>
    /// Taps by position, 68 in from the right edge at half height, so a moved control breaks this.
    /// </summary>
    void OpenEditor()
    {
        Player.TapAt(new Vector2(Screen.Width - 68, Screen.Height / 2f));
        Player.WaitForText("Defaults");
    }
}
