/*
 * Opens headquarters, troop and defence windows over a loaded base. Each page gives Show a
 * headquarters level and an action; Show loads the base, fills the save with money, won missions,
 * three troops and one defence, runs two seconds, calls the action and runs one second more. The
 * actions change the save further or press a window's buttons, with time between the steps where a
 * window has to open first. Those that need the defence use number 15, which Show puts in the
 * save.
 */
using Client.Technology.Headquarters;
using Client.UI.Windows;
using ZRData.Network;
using ZRData.Save;
using ZRData.Tables;

namespace Gallery.Pages;

/// <summary>The headquarters' screens over the base, and the labels over its troops.</summary>
sealed class HeadquartersPages : PageSet
{
    public override IEnumerable<Page> Pages =>
        [
            new(
                "hq-screen",
                studio => Show(studio, 3, _ => UIWindowWrapper.GetWindow<UIWindowBuildingCommand>().Open())
            ),
            new(
                "hq-screen-top",
                studio => Show(studio, 10, _ => UIWindowWrapper.GetWindow<UIWindowBuildingCommand>().Open())
            ),
            new(
                "hq-screen-upgrading",
                studio =>
                    Show(
                        studio,
                        3,
                        save =>
                        {
                            (save.building.commandUpgradeStatus, save.building.commandUpgradeTime) = (
                                1,
                                DataCenter.GetInstance().GetServerTime() + 200
                            );
                            // Opened after the status and end time are set, so the window finds an
                            // upgrade under way with 200 seconds to go.
                            UIWindowWrapper.GetWindow<UIWindowBuildingCommand>().Open();
                        }
                    )
            ),
            new(
                "hq-upgrade",
                studio =>
                    Show(
                        studio,
                        3,
                        _ =>
                        {
                            UIWindowWrapper.GetWindow<UIWindowBuildingCommand>().Open();
                            // Half a second for the window to open before its upgrade button is
                            // pressed.
                            studio.Host.Advance(0.5f);
                            UIWindowWrapper.GetWindow<UIWindowBuildingCommand>().OnClickUpgrade();
                        }
                    )
            ),
            new(
                "hq-upgrade-needs",
                studio =>
                    Show(
                        studio,
                        3,
                        save =>
                        {
                            // Overrides the level of the loaded player before the window opens, so
                            // that the upgrade is looked at by a level 1 commander.
                            save.player.level = 1;
                            UIWindowWrapper.GetWindow<UIWindowBuildingCommand>().Open();
                            studio.Host.Advance(0.5f);
                            UIWindowWrapper.GetWindow<UIWindowBuildingCommand>().OnClickUpgrade();
                        }
                    )
            ),
            new("hq-camp-list", studio => Show(studio, 5, _ => { })),
            new(
                "battle-unit-show",
                studio =>
                    Show(
                        studio,
                        5,
                        _ =>
                        {
                            // The unit's entry comes straight from the data adapter and not from a
                            // troop in the save.
                            var unit = Framework
                                .Services.ZR.GetSingleton<Client.UI.Adapters.IDataAdapter>()
                                .GetUnit2ConfItem(UnitIds.Riflemen, 2, 1, 0);
                            var window = UIWindowWrapper.GetWindow<Client.Troops.Battle.UIWindowBattleUnitShow>();
                            // Uses the main camera, which is there because Show has already loaded
                            // the base.
                            window.Open(unit, Engine.Rendering.Camera.Main, null);
                            // The properties are unfolded only after the window has had 3.5
                            // seconds to play its opening.
                            studio.Host.Advance(3.5f);
                            window.m_folds.OnClickFoldProperty();
                        }
                    )
            ),
            new(
                "defence-detail",
                studio =>
                    Show(
                        studio,
                        5,
                        _ =>
                            UIWindowWrapper
                                .GetWindow<Client.Troops.Defences.UIWindowDefenceShow>()
                                .Open(Client.Home.Scene.ZRSceneHome3.Current!.GetDefence(15)!)
                    )
            ),
            new(
                "defence-top-commit",
                studio =>
                    Show(
                        studio,
                        10,
                        save =>
                        {
                            var data = Framework.Services.ZR.GetSingleton<Client.UI.Adapters.IDataAdapter>();
                            int reform = 0;
                            // Counts up until the entry has reached its highest level. If that is
                            // so at reform 3, the loop runs three times and leaves 3. It relies on
                            // some reform reaching the highest level, as nothing else ends it.
                            while (
                                data.GetDefenceConfItem(15, reform) is var item && item.GetLevel() < item.GetMaxLevel()
                            )
                                reform++;
                            save.defences[15].reform = reform;
                            // The save is changed directly, so the base gets a second to take up
                            // the new reform before its defence is handed to the window.
                            studio.Host.Advance(1f);
                            var window = UIWindowWrapper.GetWindow<Client.Troops.Defences.UIWindowDefenceShow>();
                            window.Open(Client.Home.Scene.ZRSceneHome3.Current!.GetDefence(15)!);
                            studio.Host.Advance(1f);
                            // The same entry on which the loop stopped, so the commit below is
                            // made from the highest level.
                            var top = data.GetDefenceConfItem(15, reform);
                            // Calls the handler directly with the top entry and whatever that
                            // entry names as its upgrade. Two seconds then let the result play
                            // out.
                            window.OnClickCommitAdvance(top, top.GetUpgradeItem());
                            studio.Host.Advance(2f);
                        }
                    )
            ),
            new(
                "hq-levelup",
                studio =>
                    Show(
                        studio,
                        4,
                        _ =>
                        {
                            var data = Framework.Services.ZR.GetSingleton<Client.UI.Adapters.IDataAdapter>();
                            // Opened on the Over canvas, with the entry for level 4 first and the
                            // one for level 3, which it follows, second. The level matches the
                            // base loaded for this page.
                            UIWindowWrapper
                                .GetWindow<UIWindowCommandUnlock>(null, CanvasNames.Over)
                                .Open(data.GetCommandConfItem(4), data.GetCommandConfItem(3));
                            // Eight seconds, far longer than on the other pages, and Show adds
                            // another after the action returns.
                            studio.Host.Advance(8f);
                        }
                    )
            ),
        ];

    /// <summary>The base at a level, with a player who has won the missions that its upgrade asks for, and a few troops.</summary>
    static void Show(Studio studio, int level, Action<DataSave> open)
    {
        // The scene has to be loaded before the action runs, since some actions reach a defence
        // through the current home scene.
        HomeViews.Load(level);
        ZRGame.Assets.AssetGame.GetInstance()?.LoadUI();
        var save = DataCenter.GetInstance().GetDataSave();
        (save.player.money, save.player.medal) = (48250, 1375);
        // The keys repeat the ids inside: schedule 1, chapter 1, and levels 1 to 8, all complete.
        save.campaigns[1] = new()
        {
            scheduleId = 1,
            chapters = new()
            {
                [1] = new()
                {
                    chapterId = 1,
                    levels = Enumerable
                        .Range(1, 8)
                        .ToDictionary(id => id, id => new DataSave.CampaignLevel { levelId = id, complete = true }),
                },
            },
        };
        (int Unit, int Slot)[] troops = [(UnitIds.Riflemen, 0), (1, 1), (UnitIds.Grenadiers, 2)];
        // The key is built from the unit number, as in "troop1", so two entries with the same unit
        // would overwrite each other.
        foreach (var (unit, slot) in troops)
            save.troops["troop" + unit] = new()
            {
                troopId = "troop" + unit,
                unitId = unit,
                level = 1,
                grade = 1,
                slot = slot,
            };
        // The defence pages look up this number in both the scene and the save. Without this
        // entry, writing its reform would fail.
        save.defences[15] = new()
        {
            unitId = 15,
            level = 1,
            grade = 1,
        };
        // The troops and the defence were added to a base already running, so it gets time to show
        // them before a window covers it.
        studio.Host.Advance(2f);
        open(save);
        studio.Host.Advance(1f);
    }
}
