/*
 * Builds pages for the medal popup, the settlement chest, the split dialog and the store items.
 * Each goes through Show, which prepares the stage, the assets and the save, opens a window and
 * then lets settle seconds pass. The window is left open, so settle decides which moment of its
 * animation the picture catches: 0.4 s stops the chest while it rises.
 */
using Client.Cards.Settlement;
using Client.DevTools.Windows;
using Client.Shop.Achievements;
using Client.UI.Adapters;
using Client.UI.Windows;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;
using Framework.Services;
using ZRData.Network;

namespace Gallery.Pages;

/// <summary>The medal popup, the settlement chest, the split dialog and the small card pieces.</summary>
sealed class CardPages : PageSet
{
    /// <summary>
    /// The lambdas run only when a page is built, so listing the pages opens no window.
    /// </summary>
    public override IEnumerable<Page> Pages =>
        [
            new("medal-popup", studio => Show(studio, () => Open<UIWindowGetMedal>(), settle: 2)),
            new(
                "medal-research",
                studio =>
                    Show(
                        studio,
                        () =>
                        {
                            var popup = Open<UIWindowGetMedal>();
                            popup.UpdateRewardsInfo("""[{"Type":"ResearchPoint","UnitId":3,"Count":20}]""");
                        },
                        settle: 2
                    )
            ),
            new("split-dialog", studio => Show(studio, () => DeveloperWindows.Get("Blueprint split")!.Open())),
            new("settlement-chest-rise", studio => Show(studio, OpenChest, settle: 0.4f)),
            new("settlement-chest-card", studio => Show(studio, () => OpenChest(clicks: 1, studio), settle: 1.2f)),
            new("settlement-chest-row", studio => Show(studio, () => OpenChest(clicks: 6, studio), settle: 1)),
            new("store-items", studio => Show(studio, () => DeveloperWindows.Get("Store items")!.Open())),
        ];

    /// <summary>The chest of every kind of reward, clicked on as far as a number of cards.</summary>
    static void OpenChest() => DeveloperWindows.Get("Settlement chest")!.Open();

    /// <summary>
    /// Time runs on after each click, before the next one: six clicks take 1.8 + 5 × 1.9 = 11.3 s
    /// before settle begins.
    /// </summary>
    static void OpenChest(int clicks, Studio studio)
    {
        OpenChest();
        for (int i = 0; i < clicks; i++)
        {
            // The window is reached through a static member that may be null; the click is then
            // skipped and only time passes.
            GameUIBlueprintChest1.UIBlueprintChestWnd?.HandleChestOnClick();
            studio.Host.Advance(i == 0 ? 1.8f : 1.9f);
        }
    }

    static T Open<T>(string canvas = CanvasNames.Main)
        where T : UIWindow
    {
        var window = UIWindowWrapper.GetWindow<T>(null, canvas);
        window.Open();
        return window;
    }

    /// <summary>Over a stand-in for the base, with the save of the mail pages.</summary>
    static void Show(Studio studio, Action open, float settle = 0.8f)
    {
        var canvases = DialogPages.SetStage();
        Studio.StartAssets().LoadUI();
        UIControlHelper.Instance.Init();
        // Filled before open runs, so that a window that reads the save while opening finds the
        // data there.
        var save = DataCenter.GetInstance().GetDataSave();
        HomePages.FillSave(save);
        MailPages.FillAchievements(save);
        MailPages.FillPoints(save);
        canvases.Main.Label("HEADQUARTERS", TextLook.Banner).At(Alignment.MiddleCenter);
        studio.Host.Advance(0.1f);
        open();
        studio.Host.Advance(settle);
    }
}
