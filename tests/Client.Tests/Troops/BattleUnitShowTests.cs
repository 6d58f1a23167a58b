using Client.Tests.Support;
using Client.Troops.Battle;

namespace Client.Tests.Troops;

public sealed class BattleUnitShowTests : InterfaceTest
{
    public BattleUnitShowTests()
    {
        StartAssets();
        var save = DataCenter.GetInstance().GetDataSave();
        (save.player, save.building) = (new() { level = 5 }, new() { commandLevel = 5 });
    }

    [Fact]
    public void The_window_can_always_be_closed_and_tells_the_battle_once()
    {
        var unit = ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(UnitIds.Riflemen, 2, 1, 0);
        var window = UIWindowWrapper.GetWindow<UIWindowBattleUnitShow>();
        int told = 0;
        window.Open(unit, null, () => told++);
        Assert.False(IsShown(window.exitButton!));
        Assert.Equal(unit.GetLevel().ToString("D2"), window.unitLevel.m_label!.Text);
        Player.Advance(3.5f);
        Assert.True(IsShown(window.exitButton!));

        window.unitPropertyFoldButton.Click();
        Assert.True(window.unitProperyFold.ActiveSelf);
        window.unitHistoryFoldButton.Click();
        Assert.False(window.unitProperyFold.ActiveSelf);

        window.exitButton!.Click();
        window.Close();
        Assert.Equal(1, told);
    }
}
