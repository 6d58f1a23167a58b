/*
 * Provides two ranking pages, the leader board window and the rank list screen opened from the
 * developer's list. Both set the stage and initialise UIControlHelper before they open anything,
 * then let the host run so that the result can settle. The leader board also needs its data first:
 * Show fills the save and the board, and FillBoard is public so that other pages can use it.
 */
using Client.Home.Ranks;
using Client.UI.Windows;
using Content.Interface.Kit;
using Engine.Text;
using ZRData.Network;
using ZRData.Save;

namespace Gallery.Pages;

/// <summary>The leader board as the server fills it, with the player a few places down.</summary>
sealed class LeaderBoardPages : PageSet
{
    static readonly string[] Names =
    [
        "Oberst Brandt",
        "Hauptmann Vogt",
        "Kessler",
        "Kestrel",
        "Roth",
        "Major Lindqvist",
        "Adler",
        "Sergeant Hale",
    ];

    public override IEnumerable<Page> Pages => [new("home-leaderboard", Show), new("home-ranklists", ShowRankLists)];

    /// <summary>The ranking screen of the developer's list, its menu open.</summary>
    static void ShowRankLists(Studio studio)
    {
        DialogPages.SetStage();
        UIControlHelper.Instance.Init();
        studio.Host.Advance(0.1f);
        Client.DevTools.Windows.DeveloperWindows.Get("Rank lists")!.Open();
        studio.Host.Advance(0.2f);
        // The search runs after the host has advanced, when the opened screen is in the scene; if
        // none were found, the call would throw.
        Engine.Scenes.SceneObject.FindComponent<UIRankListScreen>()!.OpenMenu();
        studio.Host.Advance(0.5f);
    }

    /// <summary>The board from the top, the player at the fourth place.</summary>
    public static void FillBoard(DataCenter gate)
    {
        // Places count from 0 and also serve as rankId. Place 3, the fourth, gets the player's
        // account id, level 24 and 19950 combat power; the others get ids from 900 up.
        gate.GetDataRank()
            .SetList([
                .. Names.Select(
                    (name, place) =>
                        new DataRank.Rank
                        {
                            rankId = place,
                            accountId = place == 3 ? gate.GetAccountId() : 900 + place,
                            name = name,
                            level = 30 - place * 2,
                            combatPower = 24000 - place * 1350,
                        }
                ),
            ]);
        // Must name the same place as the one given the player's account id above.
        gate.GetDataRank().SetMy(3);
    }

    static void Show(Studio studio)
    {
        var canvases = DialogPages.SetStage();
        UIControlHelper.Instance.Init();
        var gate = DataCenter.GetInstance();
        HomePages.FillSave(gate.GetDataSave());
        FillBoard(gate);
        canvases.Main.Label("HEADQUARTERS", TextLook.Banner).At(Alignment.MiddleCenter);
        studio.Host.Advance(0.1f);
        var board = UIWindowWrapper.GetWindow<UIWindowLeaderBoard>();
        board.Open();
        // Calls the tabs' handlers directly, once the window is open.
        board.OnClickLeaderBoardCallBack(true);
        board.OnClickPlayerLeaderCallBack(true);
        studio.Host.Advance(0.8f);
    }
}
