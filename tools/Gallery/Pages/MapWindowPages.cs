/*
 * Opens the world map's windows one per page: missions, player battles, their guides, the war
 * report, stamina, story and poster. Show prepares the stage, the save and the map samples, then
 * runs the page's action and lets the host advance. The actions either drive the windows that
 * MapWindowSamples holds or create a window from its template on a canvas of the shared stage
 * field. Sample records are written to the save before the window that shows them opens.
 */
using Client.WorldMap2.Missions;
using Client.WorldMap2.Windows;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.WorldMap.Windows;
using Engine.Text;
using Engine.UI;
using ZRData.Network;
using ZRData.Save;

namespace Gallery.Pages;

/// <summary>The world map's windows over the map's backdrop, filled from the real tables.</summary>
sealed class MapWindowPages : PageSet
{
    public override IEnumerable<Page> Pages =>
        [
            new("mapwin-pve", studio => Show(studio, samples => samples.OpenPvE(1, 2))),
            new("mapwin-pve-locked", studio => Show(studio, samples => samples.OpenPvE(1, 7), level: 1)),
            new("mapwin-pvp", studio => Show(studio, PvP)),
            new(
                "mapwin-pvp-compare",
                studio =>
                    Show(
                        studio,
                        samples =>
                        {
                            // The battle window has to be open before its compare handler is
                            // called.
                            PvP(samples);
                            samples.PvP.OnClickPvPRewardCompare();
                        }
                    )
            ),
            new("mapwin-pve-guide", studio => Show(studio, samples => Guide(studio, samples, 1))),
            new("mapwin-pve-guide-battle", studio => Show(studio, samples => Guide(studio, samples, 4))),
            new(
                "mapwin-pvp-guide-loot",
                studio =>
                    Show(
                        studio,
                        samples =>
                        {
                            PvP(samples);
                            samples.PvP.newbieManagerPvP!.ShowNewbieStep(null);
                            // Gives the first step time to appear before the click that moves the
                            // guide on.
                            studio.Host.Advance(0.6f);
                            samples.PvP.newbieManagerPvP.OnClick();
                        }
                    )
            ),
            new("mapwin-warreport", studio => Show(studio, _ => WarReport())),
            new("mapwin-stamina", studio => Show(studio, _ => Stamina())),
            new("mapwin-story", studio => Show(studio, _ => Story())),
            new("mapwin-poster", studio => Show(studio, _ => Poster())),
        ];

    /// <summary>
    /// Set anew by Show for each page, before the page's action runs. The methods that read it with
    /// ! therefore work only when called from such an action.
    /// </summary>
    static SceneCanvases? stage;

    /// <summary>
    /// The level becomes the commandLevel in the save: 5 unless a page asks otherwise, and 1 for
    /// the locked mission. The save is complete before MapWindowSamples is set up and before the
    /// window opens.
    /// </summary>
    static void Show(Studio studio, Action<MapWindowSamples> open, int level = 5)
    {
        stage = DialogPages.SetStage();
        Studio.StartAssets();
        var save = DataCenter.GetInstance().GetDataSave();
        // Replaces the whole building record, so any other values it held return to their
        // defaults.
        save.building = new() { commandLevel = level };
        (save.player.cost, save.player.combatPower, save.player.shelterTaskId) = (12, 420, 2);
        save.player.newbieStatus = 120;
        var samples = MapWindowSamples.SetStage(stage);
        studio.Host.Advance(0.1f);
        open(samples);
        studio.Host.Advance(0.6f);
    }

    /// <summary>The first level's lesson over its window, at a page counted from 1.</summary>
    static void Guide(Studio studio, MapWindowSamples samples, int page)
    {
        samples.OpenPvE(1, 1);
        var window = samples.PvE;
        window.newbieManager1_1!.ShowNewbieStep(null);
        studio.Host.Advance(0.6f);
        // Page 1 is already showing, so it takes page - 1 clicks to get there: 3 for page 4, and
        // none for page 1.
        for (int tap = 1; tap < page; tap++)
            window.newbieManager1_1.OnClick();
    }

    /// <summary>
    /// Stores a defence of two troops under the id "sample", then opens the window on an enemy with
    /// that same id. The ids must match, and the defence must be stored first, for the enemy to
    /// have these troops.
    /// </summary>
    static void PvP(MapWindowSamples samples)
    {
        MapWindowSamples.HoldDefence(
            "sample",
            "Oberst Brandt",
            2,
            "",
            new DataSave.PvPTroop
            {
                unitId = 21,
                unitLevel = 3,
                position = 12,
            },
            new DataSave.PvPTroop
            {
                unitId = 11,
                unitLevel = 3,
                position = 20,
            }
        );
        samples.OpenPvP(MapWindowSamples.Enemy("sample", 460, 455));
    }

    /// <summary>
    /// Fills the log with three reports whose results are 1, 2 and 3, so the window shows one of
    /// each, then creates the window on the dialog canvas. The logs are set before Open.
    /// </summary>
    static void WarReport()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        int now = DataCenter.GetInstance().GetServerTime();
        save.pvpLogs =
        [
            new DataSave.PvPLog
            {
                // Times lie 90 minutes, two days and ten minutes back. Combat power changes by
                // -14, 9 and 0, which covers loss, gain and no change; only "b" has its claim set.
                logId = "a",
                attackName = "Kessler",
                attackLevel = 6,
                combatPower = 510,
                result = 1,
                time = now - 5400,
                rewardCombatPower = -14,
                robMoney = 320,
                star = 2,
                rewardMedal = 4,
                shelterTaskId = 2,
            },
            new DataSave.PvPLog
            {
                logId = "b",
                attackName = "Hauptmann Vogt",
                attackLevel = 5,
                combatPower = 388,
                result = 2,
                time = now - 86400 * 2,
                rewardCombatPower = 9,
                star = 0,
                rewardMedal = 2,
                claim = 1,
                shelterTaskId = 2,
            },
            new DataSave.PvPLog
            {
                logId = "c",
                attackName = "Roth",
                attackLevel = 7,
                combatPower = 602,
                result = 3,
                time = now - 600,
                rewardCombatPower = 0,
                robMoney = 60,
                star = 1,
                shelterTaskId = 2,
            },
        ];
        // Load and GetComponent are both marked as not null: a wrong path, or a template without
        // this component on its root object, would throw here and not open an empty window.
        var window = Engine
            .Assets.BuiltInResources.Load<Template>(NVUIWarReportWindow.TemplatePath)!
            .Instantiate(stage!.Dialog.Object)
            .GetComponent<NVUIWarReportWindow>()!;
        window.Open();
    }

    static void Story()
    {
        var story = Client.UI.Windows.UIWindowWrapper.GetWindow<Client.WorldMap.Windows.UIWindowStory>(
            null,
            "DialogCanvas"
        );
        // The constructor takes the spoken line; the rewards, the task's text and its state are
        // added through the initializer, before the window gets the item.
        var line = new Client.UI.Items.UIStoryItem(
            "Our scouts report armour massing beyond the river. Hold the fords until the guns arrive.",
            "",
            ZRGame.ScriptedEvents.GEDialogue.PositionType.BottomLeft,
            ""
        )
        {
            items =
            [
                new DataType.GameItem(DataType.GameItemType.Money, 500),
                new DataType.GameItem(DataType.GameItemType.Crystal, 20),
            ],
            itemTextId = "Win the battle at the two fords.",
            itemState = 1,
        };
        // The window takes a list of lines; this story has a single one.
        story.Open([line], null, hideExit: true);
    }

    static void Poster()
    {
        var poster = Engine
            .Assets.BuiltInResources.Load<Template>(PosterWindows.ChapterCompletedPath)!
            .Instantiate(stage!.Main.Object)
            .GetComponent<Client.WorldMap.Windows.UIWindowChapterCompleted>()!;
        // The texts are handed over before Open.
        poster.SetParam(
            "The armies of the west close on the river. A new campaign opens along the whole front.",
            "Autumn 1944: the push to the Rhine",
            2
        );
        poster.Open();
    }

    static void Stamina()
    {
        var panel = Engine
            .Assets.BuiltInResources.Load<Template>(StaminaPanel.TemplatePath)!
            .Instantiate(stage!.Main.Object);
        // Offsets count from the upper left corner with y pointing up, so -24 moves the panel 24
        // down from the edge. It has no window to open, so SetActive is what finally shows it.
        panel
            .GetUIRect()
            .Place(
                Engine.Text.Alignment.UpperLeft,
                new Vector2(24, -24),
                new Vector2(StaminaPanel.Width, StaminaPanel.Height)
            );
        panel.SetActive(true);
    }
}
