/*
 * Checks the window that presents a unit in battle: when it lets the player leave, how often it
 * reports its closing, and how its panels fold. The constructor loads the assets and gives the
 * save a player and a building level before a test opens the window. Both tests move time on by
 * 3.5 seconds before they click, because the exit button is hidden at first.
 */
using Client.Tests.Support;
using Client.Troops.Battle;
using Client.Troops.Properties;

namespace Client.Tests.Troops;

public sealed class BattleUnitShowTests : InterfaceTest
{
    static string Global(string key) => ZR.GetSingleton<ILanguageAdapter>().GetGlobal(key);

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
        // Counts calls of the closing callback, so that a repeated report shows up as 2 and a
        // missing one as 0.
        int told = 0;
        window.Open(unit, null, () => told++);
        Assert.False(IsShown(window.exitButton!));
        // D2 pads to two digits, so level 2 reads "02".
        Assert.Equal(unit.GetLevel().ToString("D2"), window.unitLevel.m_label!.Text);
        Player.Advance(3.5f);
        Assert.True(IsShown(window.exitButton!));

        window.unitPropertyFoldButton.Click();
        Assert.True(window.unitProperyFold.ActiveSelf);
        window.unitHistoryFoldButton.Click();
        Assert.False(window.unitProperyFold.ActiveSelf);

        window.exitButton!.Click();
        // The click has already closed the window; this second close must not run the callback
        // again.
        window.Close();
        Assert.Equal(1, told);
    }

    [Fact]
    public void Folded_panels_keep_their_headers_alone_and_an_empty_skill_list_says_so()
    {
        var data = ZR.GetSingleton<IDataAdapter>();
        var window = UIWindowWrapper.GetWindow<UIWindowBattleUnitShow>();
        window.Open(data.GetUnit2ConfItem(UnitIds.Tank, 1, 0, 0), null, null);
        // The header button's height is the yardstick for a closed panel, so the check follows the
        // layout without a fixed number.
        float header = window.unitHistoryFoldButton.UIRect.Size.Y;
        Assert.Equal(header, window.unitPropertyBackground.Size.Y);
        Assert.Equal(header, window.unitHistoryBackground.Size.Y);
        Assert.Equal(Global(UnitSkillPanel.NoneKey), window.skillHint.m_label!.Text);

        // The history holds only its title: opened, it grows no taller than its header.
        Player.Advance(3.5f);
        window.unitPropertyFoldButton.Click();
        Assert.Equal(PropertyFolds.PropertyOpenHeight, window.unitPropertyBackground.Size.Y);
        window.unitHistoryFoldButton.Click();
        Assert.Equal(header, window.unitHistoryBackground.Size.Y);
        // Opening the history has also folded the properties back to their header.
        Assert.Equal(header, window.unitPropertyBackground.Size.Y);
        Assert.False(window.unitHistoryFold.SceneObject.ActiveSelf);

        var riflemen = data.GetUnit2ConfItem(UnitIds.Riflemen, 1, 0, 0);
        // Refills the window while it stays open, so the hint and the skill items from the
        // previous unit must be replaced.
        window.InitInfo(riflemen);
        Assert.Equal(Global(UnitSkillPanel.TitleKey), window.skillHint.m_label!.Text);
        Assert.Equal(
            riflemen.GetUnlockUnitSkillIconNameList().Count + riflemen.GetUnlockUnitPropertyIconNameList().Count,
            window.unitSkillItemLists.Count(item => item.SceneObject.ActiveSelf)
        );
        window.Close();
    }
}
