/*
 * Builds the playback scene from the shared battle scene without its interactive parts, and adds a
 * leave button, a row of speed tabs and a finish dialog. AddData registers the tab captions in the
 * first stage, and AddAssets later builds the tabs that use those keys. The tab names and
 * GameReplay.Speeds are paired by index, so both must keep the same order.
 */
using System.Globalization;
using Client.Battle;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;
using ZRGame.Flow;

namespace Content.Battle;

/// <summary>The scene in which an attack on the player's garrison is watched.</summary>
public sealed class ReplayScene : Feature
{
    /// <summary>The parts of the display that only serve a battle being fought.</summary>
    static readonly string[] Unused = ["BattleInfo/Armies", "BattleInfo/Pause", "Accelerater", "SpeedPanel"];

    /// <summary>The names of the speed tabs, one for each of <see cref="GameReplay.Speeds"/>.</summary>
    static readonly string[] Speeds = ["X05", "X1", "X2", "X4"];

    /// <summary>Each tab's caption is its speed as the replay runs it.</summary>
    public override void AddData(ContentData data)
    {
        // Zip stops quietly at the shorter list, so without this check a surplus tab would get no
        // caption.
        if (Speeds.Length != GameReplay.Speeds.Length)
            throw new InvalidOperationException("The replay has another count of speeds than of speed tabs.");
        foreach (var (name, speed) in Speeds.Zip(GameReplay.Speeds))
            data.AddText($"Replay_{name}", $"×{speed.ToString(CultureInfo.InvariantCulture)}");
    }

    public override void AddAssets(ContentAssets assets)
    {
        var scene = new BattleScene(assets.AddScene(SceneKeys.GameReplay), interactive: false);
        var replay = scene.AddController<GameReplay>();
        // This follows AddController, which moves the speed button into SpeedPanel, so hiding the
        // panel hides the button with it.
        foreach (string path in Unused)
            scene.Hud.Root.Object.Find(path)!.SetActive(false);

        var screen = scene.Canvases.Main.Group("Replay");
        screen
            .Secondary("Replay_Leave", Icons.Exit)
            .Named("Back")
            .At(Alignment.UpperRight, -8, -8)
            .OnClick.Bind(replay.GameReplay_Back);
        AddSpeeds(screen, replay);
        replay.m_finish = AddFinish(screen, replay);
    }

    static void AddSpeeds(Panel screen, GameReplay replay)
    {
        var row = screen.Row(gap: 4, padding: 8).Named("Speeds").Backed(Skin.Hud).At(Alignment.LowerCenter, y: 8);
        var group = row.With<ToggleGroup>();
        replay.speedTabs = [.. Speeds.Select(speed => row.Tab($"Replay_{speed}", group).Named(speed).Sized(80, 40))];
        // Index 1 is X1, the tab that starts chosen. It is set before the handlers are bound, so
        // OnSpeedTab is not called while the scene is built.
        replay.speedTabs[1].IsOn = true;
        foreach (var tab in replay.speedTabs)
            tab.OnValueChanged.Bind(replay.OnSpeedTab);
    }

    /// <summary>
    /// Returns the group around the dialog, so that the replay holds the whole of it as one object.
    /// </summary>
    static SceneObject AddFinish(Panel screen, GameReplay replay)
    {
        var root = screen.Group("Finish");
        var body = root.Dialog(width: 400);
        body.Heading("Replay_Finished");
        var leave = body.ButtonRow().Primary(GameReplay.ToMapKey, Icons.Back).Named("Leave");
        leave.OnClick.Bind(replay.GameReplay_Back);
        replay.m_leaveCaption = leave.Caption;
        return root;
    }
}
