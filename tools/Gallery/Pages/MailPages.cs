/*
 * Shows the mailbox, achievements, warehouse, battle reports and level-up windows, filled from
 * sample data. Each page passes Show an action that opens its window; Show sets the stage, fills
 * the shared DataCenter, runs the action and then lets the host advance until the window has
 * settled. The action therefore runs with the data in place and may still change it, as
 * OpenReports and LevelUp do. The public Fill methods write only the data they are given and open
 * no window.
 */
using System.Text.Json;
using Client.Cards.Warehouse;
using Client.Shop.Achievements;
using Client.Shop.LevelUp;
using Client.Shop.Mail;
using Client.Shop.Reports;
using Client.UI.Adapters;
using Client.UI.PlayerBar;
using Client.UI.Windows;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Scenes;
using Engine.Text;
using Framework.Services;
using ZRData.Network;
using ZRData.Save;
using ZRData.Tables;
using ZRGame.Downloads;

namespace Gallery.Pages;

/// <summary>The mailbox, the achievements, the warehouse, the battle reports and the level-up screens.</summary>
sealed class MailPages : PageSet
{
    public override IEnumerable<Page> Pages =>
        [
            new("mail-box", studio => Show(studio, () => Open<UIWindowMail>())),
            new("mail-empty", studio => Show(studio, () => Open<UIWindowMail>(), mails: false)),
            new("mail-letter", studio => Show(studio, () => OpenLetter(0))),
            new("mail-claimed", studio => Show(studio, () => OpenLetter(2))),
            new(
                "warehouse-research",
                studio =>
                    Show(
                        studio,
                        () =>
                        {
                            // The secretary's models are in bundles that the gallery does not open.
                            DataCache
                                .GetInstance()
                                .SetString(
                                    DataCenter.GetInstance().GetAccountId(),
                                    UIWindowCardWarehouseResearchPoints.FirstVisitKey,
                                    "1"
                                );
                            Open<UIWindowCardWarehouseResearchPoints>();
                        }
                    )
            ),
            new("warehouse-blueprint", studio => Show(studio, () => Open<UIWindowCardWarehouseBlueprint>())),
            new("warehouse-exp", studio => Show(studio, () => Open<UIWindowCardWarehouseExpPoints>())),
            new(
                "warehouse-filter",
                studio => Show(studio, () => Open<UIWindowCardWarehouseBlueprint>().OnClickFilterWindow())
            ),
            new("report-list", studio => Show(studio, () => OpenReports(unfold: false))),
            new("report-open", studio => Show(studio, () => OpenReports(unfold: true))),
            new("levelup-page", studio => Show(studio, () => LevelUp(paged: false), settle: 5)),
            new("levelup-paged", studio => Show(studio, () => LevelUp(paged: true), settle: 2)),
            new("pvp-compare", studio => Show(studio, () => Open<UIWindowPlayerInfo>().OnClickOpenRewardInfo())),
            new("achievement-list", studio => Show(studio, () => Open<UIWindowAchievement>())),
            new(
                "achievement-levels",
                studio =>
                    Show(
                        studio,
                        () =>
                        {
                            // Runs after Show has filled the achievements; the first group is
                            // opened, so the list must not be empty.
                            var list = ZR.GetSingleton<IDataAdapter>().GetAchievementList();
                            UIWindowWrapper.GetWindow<UIWindowAchievementInfo>(null, CanvasNames.Over).Open(list[0]);
                        }
                    )
            ),
        ];

    /// <summary>
    /// Fetches the window for the given canvas, opens it and returns it with its own type, so that
    /// a page can go straight on to call one of its handlers.
    /// </summary>
    static T Open<T>(string canvas = CanvasNames.Main)
        where T : UIWindow
    {
        var window = UIWindowWrapper.GetWindow<T>(null, canvas);
        window.Open();
        return window;
    }

    /// <summary>
    /// Sets the player's level to 3 in the save before either window opens, overriding what
    /// HomePages.FillSave left there. The paged window needs Open alone; the other takes Open and
    /// then Init.
    /// </summary>
    static void LevelUp(bool paged)
    {
        DataCenter.GetInstance().GetDataSave().player.level = 3;
        if (paged)
        {
            UIWindowWrapper.GetWindow<UIWindowPlayerUpgradeX>(null, CanvasNames.Dialog).Open();
            return;
        }
        var window = UIWindowWrapper.GetWindow<UIWindowPlayerUpgrade>(null, CanvasNames.Dialog);
        window.Open(null);
        window.Init();
    }

    static void OpenReports(bool unfold)
    {
        // Times are counted back from the server's clock, so the reports keep the same age
        // whenever the page is shown: one hour, two days and 90 seconds. They are not listed in
        // order of time.
        int now = DataCenter.GetInstance().GetServerTime();
        DataCenter.GetInstance().GetDataSave().pvpLogs =
        [
            new()
            {
                // The three logs cover different cases: "a" is lost with its reward claimed, "b"
                // has result 1 and no reward, and "c" is lost with a reward of 5 and no claim set.
                logId = "a",
                attackName = "Major Ostrow",
                result = DataSave.PvPLog.Lost,
                rewardMedal = 5,
                claim = DataSave.PvPLog.Claimed,
                time = now - 3600,
                replayFileId = "r1",
            },
            new()
            {
                logId = "b",
                attackName = "Colonel Brandt",
                result = 1,
                time = now - 86400 * 2,
                replayFileId = "r2",
            },
            new()
            {
                logId = "c",
                attackName = "Captain Heller",
                result = DataSave.PvPLog.Lost,
                rewardMedal = 5,
                time = now - 90,
                replayFileId = "r3",
            },
        ];
        var window = Open<UIWindowStaffReport>();
        // Unfolds one report item, the one the search returns; if there is none, the list stays as
        // it is.
        if (unfold)
            SceneObject.FindComponent<UIReportItem>()?.OnClickUnFold();
        GC.KeepAlive(window);
    }

    /// <summary>
    /// Opens the mailbox first and lays the letter over it on another canvas. The index is a
    /// position counted from 0, not a MailId, since those start at 1 in FillMail.
    /// </summary>
    static void OpenLetter(int index)
    {
        Open<UIWindowMail>();
        var letter = Open<UIWindowMailContent>(CanvasNames.Over);
        letter.InitMailContent(DataCenter.GetInstance().GetDataMail().GetMail(index));
    }

    /// <summary>
    /// Wraps a text as JSON under the key "default", so "Rank reward" becomes {"default":"Rank
    /// reward"}. The @ only lets the C# keyword serve as a name; quotes in the text are escaped by
    /// the serializer.
    /// </summary>
    static string Words(string text) => JsonSerializer.Serialize(new { @default = text });

    /// <summary>Three letters: one unread with rewards, one read, one claimed.</summary>
    public static void FillMail(DataMail mailbox)
    {
        // Emptying the box first keeps letters from piling up when several pages fill the same
        // mailbox.
        mailbox.Reset();
        int now = DataCenter.GetInstance().GetServerTime();
        mailbox.AddMail(
            new()
            {
                MailId = 1,
                DataTime = now - 4000,
                SenderName = "High Command",
                Title = Words("Your first command"),
                Content = Words(
                    "The front is yours, Commander. These funds should see your troops through the first days."
                ),
                Attachment =
                    """[{"Type":"Money","Count":1000},{"Type":"Medal","Count":50},{"Type":"ElitePoint","UnitGroup":2,"Count":20}]""",
            }
        );
        // Read, and without an Attachment, so this letter has nothing to claim.
        mailbox.AddMail(
            new()
            {
                MailId = 2,
                FlagRead = 1,
                DataTime = now - 90000,
                SenderName = "Quartermaster",
                Title = Words("Supply columns delayed"),
                Content = Words("The rains have washed out the road at the ford. Expect the next column a day late."),
            }
        );
        mailbox.AddMail(
            new()
            {
                MailId = 3,
                FlagRead = 1,
                FlagClaim = 1,
                DataTime = now - 300,
                SenderName = "Staff Office",
                Title = Words("Rank reward"),
                Content = Words("For holding your place among the best commanders this week."),
                Attachment = """[{"Type":"Medal","Count":30}]""",
            }
        );
    }

    /// <summary>Every achievement of the table, the early levels of each claimed or reached.</summary>
    public static void FillAchievements(DataSave save)
    {
        int now = DataCenter.GetInstance().GetServerTime();
        // Makes one list per AchievementId, in the order the ids first appear in the table, with
        // the rows inside it in table order. ToList matters: the loops below change these records
        // in place, and an unevaluated query would make new ones each time it was read.
        save.achievements =
        [
            .. Conf.GetInstance()
                .Achievement.GetItems()
                .GroupBy(row => row.GetFieldInt("AchievementId"))
                .Select(group =>
                    group
                        .Select(row => new DataSave.Achievement
                        {
                            achievementId = group.Key,
                            achievementLevel = row.GetFieldInt("AchievementLevel"),
                        })
                        .ToList()
                ),
        ];
        foreach (var (i, group) in save.achievements.Index())
        foreach (var (level, record) in group.Index())
        {
            // Here level is the row's position in its group, from 0, not its AchievementLevel. The
            // first i % 3 records get state 2, the next gets 1 if i is even, and the rest get 0.
            // For i = 2 that gives 2, 2, 1, 0; for i = 1 it gives 2, 0, 0.
            record.achievementState =
                level < i % 3 ? 2
                : level == i % 3 && i % 2 == 0 ? 1
                : 0;
            // One day further back per group, starting at one day; it is set even on records in
            // state 0.
            record.timeComplete = now - 86400 * (i + 1);
            record.achievementProgress = record.achievementState > 0 ? 99999 : 2;
        }
    }

    /// <summary>Blueprints, research points and elite points of a few units and groups.</summary>
    public static void FillPoints(DataSave save)
    {
        var units = Conf.GetInstance().UnitInfo.GetItems().Select(row => row.GetFieldInt("UnitId")).ToList();
        // Leaves out the units at positions 1, 4, 7 and so on, so that some have no points. The
        // amount follows the id: unit 10 gets 35. Two rows with the same UnitId would make
        // ToDictionary throw.
        save.researchPoints = units.Where((_, i) => i % 3 != 1).ToDictionary(id => id, id => 5 + id * 3);
        save.elitePoints = new()
        {
            [1] = 40,
            [2] = 125,
            [4] = 15,
        };
        // Replaces the list with an empty one, so nothing left by a page shown earlier remains.
        save.blueprints = [];
    }

    /// <summary>
    /// By default the mailbox is filled and the window gets 0.8 seconds; the level-up pages ask for
    /// 5 and 2 seconds through settle. With mails false the box is reset rather than left alone,
    /// because DataCenter is shared and could still hold the letters of an earlier page.
    /// </summary>
    static void Show(Studio studio, Action open, bool mails = true, float settle = 0.8f)
    {
        var canvases = DialogPages.SetStage();
        // Unit pictures and the secretary's parts are in bundles.
        Studio.StartAssets().LoadUI();
        UIControlHelper.Instance.Init();
        HomePages.FillSave(DataCenter.GetInstance().GetDataSave());
        FillAchievements(DataCenter.GetInstance().GetDataSave());
        FillPoints(DataCenter.GetInstance().GetDataSave());
        if (mails)
            FillMail(DataCenter.GetInstance().GetDataMail());
        else
            DataCenter.GetInstance().GetDataMail().Reset();
        canvases.Main.Label("HEADQUARTERS", TextLook.Banner).At(Alignment.MiddleCenter);
        studio.Host.Advance(0.1f);
        open();
        studio.Host.Advance(settle);
    }
}
