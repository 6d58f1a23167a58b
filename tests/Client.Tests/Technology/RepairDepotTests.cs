/*
 * Checks the repair depot in two ways: the fraction its progress bar shows, computed without any
 * window, and the refusal of a repair when the save holds no troops. The second opens the depot
 * through its developer entry and reads the notice that appears.
 */
using Client.Technology.Repair;
using Client.Tests.Support;

namespace Client.Tests.Technology;

public sealed class RepairDepotTests : InterfaceTest
{
    public RepairDepotTests()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new()
        {
            level = 5,
            medal = 0,
            newbieStatus = 120,
        };
        save.building = new() { commandLevel = 3 };
        (save.troops, save.defences, save.events, save.shelterTasks) = ([], [], [], []);
        (save.stat, save.loginReward, save.achievements, save.pvpEnemies, save.pvpLogs) = (new(), new(), [], [], []);
    }

    /// <summary>
    /// The bar shows what is left as a share of the time first seen: 50 of 100 gives 0.5. A first
    /// time of 0 gives an empty bar instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 1f)]
    [InlineData(50, 100, 0.5f)]
    [InlineData(0, 100, 0f)]
    [InlineData(5, 0, 0f)]
    public void A_repair_bar_empties_as_the_repair_goes_on(int left, int firstSeen, float fraction) =>
        Assert.Equal(fraction, UIWindowBuildingFactory.RepairFraction(left, firstSeen));

    [Fact]
    public void The_developer_opens_the_depot_and_a_repair_with_nothing_to_repair_is_refused_with_a_notice()
    {
        UIWindowBuildingFactory.OpenForDeveloper();
        var depot = UIWindowWrapper.GetWindow<UIWindowBuildingFactory>();
        Player.Step(2);
        Assert.True(depot.SceneObject.ActiveSelf);
        // The constructor left the troop list empty, so this press finds nothing to repair and
        // must end in the notice.
        depot.repairButton.Click();
        var warning = UIWindowWrapper.GetWindow<UIWindowWarningDialog>(null, CanvasNames.Dialog);
        Assert.True(warning.SceneObject.ActiveSelf);
        Assert.Equal(ZR.GetSingleton<ILanguageAdapter>().GetGlobal("factory_tips2"), warning.content.m_label!.Text);
    }
}
