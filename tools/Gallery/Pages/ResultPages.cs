/*
 * Draws a battle's result at its successive stages by driving the real screens with sample rewards
 * and simulated clicks. Show sets the stage, opens one outcome and lets time pass; Win does so for
 * a victory and returns its panel. Continue clicks that panel onwards, and TurnCards goes on from
 * there to the chest, so each later stage is reached by playing through the earlier ones. Timing
 * therefore matters: a shorter wait can change which moment is drawn. Only the entrance and its
 * first click are shown as a sheet of frames.
 */
using Client.Cards;
using Client.Hud.Results;
using Client.UI.Adapters;
using Client.UI.Windows;
using Content.Army;
using Content.Interface.Kit;
using Content.Progress;
using Content.Results;
using ZRData.Network;

namespace Gallery.Pages;

/// <summary>Each stage of a battle's result.</summary>
sealed class ResultPages : PageSet
{
    const float FirstCardSeconds = 3;
    const float CardSeconds = 2;

    public override IEnumerable<Page> Pages =>
        [
            new("result-victory", studio => Win(studio, Campaign)),
            new("result-raid", studio => Win(studio, Raid, stars: 2)),
            new("result-bare", studio => Win(studio, [])),
            new(
                "result-tie",
                studio => Show(studio, screen => screen.InitTie(false, new() { ["Money"] = "100" }, 0, 0, 0, 1))
            ),
            new("result-defeat", studio => Show(studio, screen => screen.InitDefeat(25, "G_results_failed_pve"))),
            new("result-rank", studio => Continue(studio, Win(studio, new() { ["CombatPower"] = "30" }), 1.5f)),
            new("result-level", LevelUp),
            new("result-chest", studio => Continue(studio, Win(studio, Campaign), 1.75f)),
            .. Enumerable
                .Range(0, 7)
                .Select(card => new Page($"result-card{card}", studio => TurnCards(studio, Raid, card))),
            new("result-row", studio => TurnCards(studio, Campaign, 7)),
            new("result-rows", studio => TurnCards(studio, Raid, 12)),
            new("result-won", Collect),
            new("result-entrance", Entrance),
        ];

    /// <summary>
    /// Built anew at each call, so a page that changes its dictionary does not affect another. The
    /// four rewards travel as JSON text, as the dictionary holds only strings.
    /// </summary>
    static Dictionary<string, string> Campaign =>
        new()
        {
            ["Money"] = "1500",
            ["Exp"] = "120",
            ["BoxId"] = $"{Boxes.Field}",
            ["RewardBox"] = ListOf(
                Blueprint(quality: 0),
                new(RewardEntry.Money, 220),
                new(RewardEntry.ElitePoint, 8, UnitGroup: 2),
                Research(quality: 1)
            ),
        };

    /// <summary>
    /// Starts from a copy of Campaign, replaces its BoxId and adds a second box, so its rewards
    /// number 4 + 5 = 9.
    /// </summary>
    static Dictionary<string, string> Raid =>
        new(Campaign)
        {
            ["CombatPower"] = "30",
            ["BoxId"] = $"{Boxes.Staff}",
            ["BoxId2"] = $"{Boxes.Field}",
            ["RewardBox2"] = ListOf(
                new(RewardEntry.Medal, 5),
                new(RewardEntry.ExpPlayer, 40),
                Blueprint(quality: 3),
                Blueprint(quality: 2),
                Research(quality: 3)
            ),
        };

    /// <summary>
    /// The last match in roster order, among branches up to Air. Last throws if no unit has that
    /// quality, so the roster must hold one for each quality used here.
    /// </summary>
    static int UnitOf(int quality) =>
        Roster.All.Last(unit => unit.Quality == quality && unit.Class.Branch <= Branch.Air).Id;

    static RewardEntry Blueprint(int quality) => new(RewardEntry.Blueprint, 1, UnitOf(quality), Grade: 1);

    static RewardEntry Research(int quality) => new(RewardEntry.ResearchPoint, 12, UnitOf(quality));

    static string ListOf(params RewardEntry[] rewards) => System.Text.Json.JsonSerializer.Serialize(rewards);

    /// <summary>In long frames, since every one of them is drawn.</summary>
    static void Pass(Studio studio, float seconds) => studio.Host.Step((int)MathF.Round(seconds / 0.125f), 0.125f);

    /// <summary>
    /// The result screen goes beside the main canvas, under their common parent. The save is set
    /// before any screen opens: it owns one grade 1 blueprint of the very unit that Campaign's
    /// first reward gives, while the blueprints of quality 2 and 3 in Raid are not in it.
    /// </summary>
    static GameUISettlement5 SetStage()
    {
        var scene = DialogPages.SetStage().Main.Object.Parent!;
        Studio.StartAssets().LoadUI();
        var save = DataCenter.GetInstance().GetDataSave();
        save.player.combatPower = 215;
        save.blueprints = new() { [UnitOf(0)] = new() { [1] = new() { total = 1 } } };
        return ResultScreen.AddTo(scene);
    }

    /// <summary>
    /// The screen is made active and given its backdrop before the outcome opens on it. With 0
    /// seconds no frame passes, and the caller sees the outcome from its very start.
    /// </summary>
    static GameUISettlement5 Show(Studio studio, Action<GameUISettlement5> open, float seconds = 3)
    {
        var screen = SetStage();
        screen.SceneObject.SetActive(true);
        screen.SetBG0(Backdrops.Cover.Texture);
        open(screen);
        Pass(studio, seconds);
        return screen;
    }

    static GameUISettlementVictory Win(
        Studio studio,
        Dictionary<string, string> result,
        int stars = 3,
        float seconds = 3
    ) =>
        Show(studio, screen => screen.InitVictory(true, result, 0, 0, 0, stars), seconds)
            .SceneObject.GetComponentInChildren<GameUISettlementVictory>()!;

    /// <summary>Clicks the screen once it takes clicks, as a player's click is refused in its first moments.</summary>
    static void Continue(Studio studio, GameUISettlementVictory panel, float seconds)
    {
        // Time has to pass for the panel to begin taking clicks, so it is stepped one long frame
        // at a time, and the click comes at the first frame that allows it.
        while (!panel.TakesClicks)
            Pass(studio, 0.125f);
        panel.OnClickAll();
        Pass(studio, seconds);
    }

    static void TurnCards(Studio studio, Dictionary<string, string> result, int taps)
    {
        // 0.1 seconds rounds to a single long frame, as Continue does the rest of the waiting. The
        // extra second comes before the first card's own time.
        Continue(studio, Win(studio, result, seconds: 0.1f), FirstCardSeconds + 1);
        for (var i = 0; i < taps; i++)
        {
            // The chest window exists only once the panel has been clicked onwards, so Continue
            // must come first. Zero taps leave the chest as that click brought it up.
            GameUIBlueprintChest3.UIBlueprintChestWnd!.HandleChestOnClick();
            Pass(studio, CardSeconds);
        }
    }

    static void Collect(Studio studio)
    {
        // Eleven taps are two more than Raid's nine rewards; the return is pressed only after
        // them.
        TurnCards(studio, Raid, 11);
        GameUIBlueprintChest3.UIBlueprintChestWnd!.HandleReturn();
        Pass(studio, 1);
    }

    static void Entrance(Studio studio)
    {
        // Sixteen frames in four columns make four rows.
        studio.UseSheet(4, aspect: 16 / 9f);
        var panel = Win(studio, Campaign, seconds: 0);
        for (var i = 0; i < 16; i++)
        {
            // The click falls between the sixth and seventh frames, so the sheet shows the
            // entrance first and then what the click does.
            if (i == 6)
                panel.OnClickAll();
            // 0.27 / 0.125 = 2.16 rounds to two long frames, a quarter of a second, and Snap steps
            // once more.
            Pass(studio, 0.27f);
            studio.Snap();
        }
    }

    static void LevelUp(Studio studio)
    {
        // Called for the canvases, assets and save it prepares; the result screen it returns is
        // not used, as the upgrade window opens on the dialog canvas.
        SetStage();
        var window = UIWindowWrapper.GetWindow<GameUISettlementPlayerUpgrade>(null, CanvasNames.Dialog);
        window.Open();
        window.Init(11, 1200, 12, 900, Campaign["RewardBox"]);
        Pass(studio, 4.5f);
    }
}
