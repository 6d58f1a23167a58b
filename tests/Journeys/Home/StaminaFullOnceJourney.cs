using Client.Shop.Login;
using Client.UI.Adapters;
using Client.UI.PlayerBar;
using Client.UI.Widgets;
using Client.WorldMap2.Windows;
using Engine.UI;
using Framework.Services;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// The stamina on the player bar at the base and in the map's stamina panel, in windows of the common shapes: with
/// none missing, each says "Stamina full" once, and no line beside it counts stamina missing, no empty meter stands
/// under it and the panel keeps no blank row; with some missing, each counts it on its meter and tells when it comes
/// back. The bar and the panel read "Stamina missing 0/24" beside "Stamina full", over an empty meter.
/// </summary>
sealed class StaminaFullOnceJourney : GameJourney
{
    static readonly (int Width, int Height)[] HeadlessSizes = [(800, 600), (1280, 720), (1920, 1080)];

    /// <summary>What a partly spent stamina leaves missing.</summary>
    const int Spent = 4;

    readonly List<string> faults = [];

    static string Global(string id) => ZR.GetSingleton<ILanguageAdapter>().GetGlobal(id);

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            PastTheGuideAt(save, 7, level => level < 7 ? 3 : 0);
            save.player.cost = save.GetPlayerCostMax();
            save.achievements = [];
        });
        Enter(SceneKeys.Home);
        Player.WaitForText("DAILY SUPPLY DROP");
        Player.Tap(Window<UIWindowLoginReward>().exitButton!);
        Player.Advance(1);
        Shop.MedalPopups.PassAll(Player);
        var bar = Window<UIWindowPlayerInfo>();
        foreach (var (width, height) in Player.HasWindow ? [(Screen.Width, Screen.Height)] : HeadlessSizes)
        {
            Screen.Resize(width, height);
            Player.Advance(1);
            Look($"bar-full-{width}x{height}");
            Measure($"the bar at {width}x{height}", bar.buyCostAnchor, full: true);
            MeterShows($"the bar at {width}x{height}", bar.costSlider, full: true);
        }

        Enter(SceneKeys.Map);
        Player.Advance(3);
        WaitForTheMapToTakeTouches();
        var panel = SceneObject.FindComponent<NVUIWindowBuyCost>()!;
        Player.Tap(Window<UIWindowPlayerInfo>().costHintButton);
        Player.Advance(1);
        Assert.True(panel.objPanel.ActiveSelf, "the bar's stamina opens the map's panel");
        Look("map-panel-full");
        Measure("the map's panel", panel.objPanel, full: true);
        MeterShows("the map's panel", panel.costSlider, full: true);
        NoBlankRow("the map's panel", panel.objPanel);

        EditSave(save => save.player.cost = save.GetPlayerCostMax() - Spent);
        Enter(SceneKeys.Home);
        Player.Advance(2);
        Shop.MedalPopups.PassAll(Player);
        Look("bar-spent");
        Measure("the bar with some spent", Window<UIWindowPlayerInfo>().buyCostAnchor, full: false);
        MeterShows("the bar with some spent", Window<UIWindowPlayerInfo>().costSlider, full: false);

        Enter(SceneKeys.Map);
        Player.Advance(3);
        WaitForTheMapToTakeTouches();
        panel = SceneObject.FindComponent<NVUIWindowBuyCost>()!;
        if (!panel.objPanel.ActiveSelf)
            Player.Tap(Window<UIWindowPlayerInfo>().costHintButton);
        Player.Advance(1);
        Look("map-panel-spent");
        Measure("the map's panel with some spent", panel.objPanel, full: false);
        MeterShows("the map's panel with some spent", panel.costSlider, full: false);
        NoBlankRow("the map's panel with some spent", panel.objPanel);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The meter of what is missing shows only while some is: empty, it reads as a stamina run dry.</summary>
    void MeterShows(string where, UISlider meter, bool full)
    {
        if (meter.SceneObject.ActiveInHierarchy == full)
            faults.Add(
                $"{where}, with the stamina {(full ? "full" : "spent")}, {(full ? "shows" : "hides")} its meter"
            );
    }

    /// <summary>Every row of the panel that shows holds something to read.</summary>
    void NoBlankRow(string where, SceneObject plate)
    {
        foreach (var row in plate.Children.Where(row => row.ActiveSelf))
        {
            bool holds = row.GetComponentsInChildren<Graphic>()
                .Any(graphic =>
                    graphic.IsRunning
                    && graphic.SceneObject.ActiveInHierarchy
                    && graphic.Enabled
                    && graphic is not Label { Text.Length: 0 }
                );
            if (!holds)
                faults.Add($"{where} keeps the row {row.Name} blank");
        }
    }

    /// <summary>The lines that show under a block of the stamina, and whether they tell one state.</summary>
    void Measure(string where, SceneObject block, bool full)
    {
        var shown = block
            .GetComponentsInChildren<Label>()
            .Where(label => label.IsRunning && label.SceneObject.ActiveInHierarchy && label.Text.Length > 0)
            .Select(label => label.Text)
            .ToList();
        string lines = string.Join(" | ", shown);
        var (missing, whole) = (Global("BaseUI_Lable_StaminaUsed"), Global("Stamina_Full"));
        bool countsMissing =
            shown.Contains(missing) || shown.Any(text => text.StartsWith("0/", StringComparison.Ordinal));
        int saysFull = shown.Count(text => text == whole);
        if (full && (countsMissing || saysFull != 1))
            faults.Add($"{where}, with the stamina full, reads: {lines}");
        if (
            !full
            && (
                saysFull > 0
                || !shown.Contains(missing)
                || !shown.Any(text => text.StartsWith($"{Spent}/", StringComparison.Ordinal))
            )
        )
            faults.Add($"{where}, with {Spent} missing, reads: {lines}");
    }
}
