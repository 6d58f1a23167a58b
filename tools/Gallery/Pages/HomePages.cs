/*
 * Opens the base's own windows over a plain stage, for a player with some history. Show sets the
 * stage, fills the save, lays a banner behind and then runs the page's action, with a little time
 * before and after. FillSave is shared with the garrison pages, which replace parts of it
 * afterwards. Open fetches a window by type and opens it.
 */
using Client.Home.Menu;
using Client.Home.Options;
using Client.UI.PlayerBar;
using Client.UI.Windows;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;
using ZRData.Network;
using ZRData.Save;

namespace Gallery.Pages;

/// <summary>The base's own windows, filled from a player of some standing.</summary>
sealed class HomePages : PageSet
{
    public override IEnumerable<Page> Pages =>
        [
            new("home-playerbar", studio => Show(studio, _ => Open<UIWindowPlayerInfo>())),
            new(
                "home-menu",
                studio =>
                    Show(
                        studio,
                        _ =>
                        {
                            // The home menu is opened first and the player bar second, so the page
                            // shows the two together.
                            Open<UIWindowHome>();
                            Open<UIWindowPlayerInfo>();
                        }
                    )
            ),
            new("home-options", studio => Show(studio, _ => Open<UIWindowHome>().OpenOption())),
            new("home-visitbar", studio => Show(studio, _ => Open<UIWindowPlayerInfoPreview>())),
            new("home-playersummary", studio => Show(studio, _ => Open<UIWindowPlayerInfo>().OnClickTeamInfo())),
        ];

    /// <summary>
    /// Returns the opened window, so that a page can go straight on to press something in it, as
    /// the options and summary pages do.
    /// </summary>
    static T Open<T>()
        where T : UIWindow
    {
        var window = UIWindowWrapper.GetWindow<T>();
        window.Open();
        return window;
    }

    /// <summary>A commander halfway through the campaign, with a few battles behind him.</summary>
    public static void FillSave(DataSave save)
    {
        // Puts in a whole new player, so anything a caller wants to set on the player must be
        // written after this method.
        save.player = new()
        {
            name = "Kestrel",
            level = 14,
            exp = 620,
            money = 48250,
            medal = 1375,
            combatPower = 12840,
            cost = 22,
            buyCost = 1,
            newbieStatus = 120,
        };
        save.building = new() { commandLevel = 5 };
        save.stat = new()
        {
            pvpAttackWin = 17,
            pvpAttackLost = 5,
            pvpDefenceWin = 9,
            pvpDefenceLost = 4,
        };
        save.shelterTaskMoneyRob = 3400;
        // A list within a list: one group of two achievements, of which the first has state 1 and
        // the second keeps its default.
        save.achievements =
        [
            [new() { achievementId = 1, achievementState = 1 }, new() { achievementId = 2 }],
        ];
        save.troops = [];
        // Three opponents, with state 1 on the middle one alone, so both kinds appear side by
        // side.
        save.pvpEnemies = [new() { combatId = "a" }, new() { combatId = "b", state = 1 }, new() { combatId = "c" }];
        save.pvpLogs = [];
        // Each key repeats the shelterTaskId of its entry, and the current task set below is one
        // of these two.
        save.shelterTasks = new()
        {
            [5] = new() { shelterTaskId = 5 },
            [7] = new() { shelterTaskId = 7 },
        };
        save.shelterTaskCurrent = 5;
        save.events = [];
        save.loginReward = new();
    }

    static void Show(Studio studio, Action<SceneCanvases> open)
    {
        var canvases = DialogPages.SetStage();
        UIControlHelper.Instance.Init();
        // Comes after SetStage, which would otherwise replace the player with an empty one, and
        // before the action, so that windows open on filled data.
        FillSave(DataCenter.GetInstance().GetDataSave());
        canvases.Main.Label("HEADQUARTERS", TextLook.Banner).At(Alignment.MiddleCenter);
        studio.Host.Advance(0.1f);
        open(canvases);
        studio.Host.Advance(0.8f);
    }
}
