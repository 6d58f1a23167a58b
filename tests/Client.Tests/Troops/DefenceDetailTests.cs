using Client.Home.Scene;
using Client.Tests.Support;
using Client.Troops.Defences;
using Support.Scenes;

namespace Client.Tests.Troops;

/// <summary>The detail of a defence of the base.</summary>
public sealed class DefenceDetailTests : InterfaceTest
{
    /// <summary>The strongpoint that the guide names.</summary>
    const int Strongpoint = 15;

    static DataSave Save => DataCenter.GetInstance().GetDataSave();

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    UIWindowDefenceShow OpenAt(int commandLevel, int reform)
    {
        HomeViews.Load(commandLevel);
        Save.defences[Strongpoint] = new()
        {
            unitId = Strongpoint,
            level = 1,
            grade = 1,
            reform = reform,
        };
        Player.Step(30);
        var window = UIWindowWrapper.GetWindow<UIWindowDefenceShow>();
        window.Open(ZRSceneHome3.Current!.GetDefence(Strongpoint)!);
        Player.Step(2);
        return window;
    }

    static int TopReform()
    {
        int reform = 0;
        while (Data.GetDefenceConfItem(Strongpoint, reform) is var item && item.GetLevel() < item.GetMaxLevel())
            reform++;
        return reform;
    }

    static bool WarningShown =>
        UIWindowWrapper.GetWindow<UIWindowWarningDialog>(null, CanvasNames.Dialog).SceneObject.ActiveSelf;

    [Fact]
    public void A_defence_shows_its_level_and_fills_each_bar_to_its_value_over_its_maximum()
    {
        var window = OpenAt(5, 0);
        var item = Data.GetCurDefenceConfItem(Strongpoint)!;
        Assert.Equal($"LV.{item.GetLevel()}", window.lv1.m_label!.Text);
        var bars = window
            .defencePropertyLists.Where(id => item.GetPropertyType(id) == ZREnum.UIUnitPropertyType.Progress)
            .ToList();
        Assert.NotEmpty(bars);
        string first = bars[0];
        float expected =
            float.Parse(item.GetPropertyCur(first)!, System.Globalization.CultureInfo.InvariantCulture)
            / item.GetPropertyMax(first);
        Assert.Equal(expected, window.propertySliders[0].slider.Value, 3);
        Assert.Equal(
            ((int)MathF.Floor(expected * item.GetPropertyMax(first))).ToString(),
            window.propertyProgressValueLists[0].m_label!.Text
        );
    }

    [Fact]
    public void A_defence_at_its_top_level_is_told_so_and_offered_no_upgrade()
    {
        var window = OpenAt(10, TopReform());
        window.advanceButton.Click();
        Assert.True(WarningShown);
        var warning = UIWindowWrapper.GetWindow<UIWindowWarningDialog>(null, CanvasNames.Dialog);
        Assert.Equal(
            ZR.GetSingleton<ILanguageAdapter>().GetGlobal("TroopsUpgrade_Lable_LevelMax"),
            warning.content.m_label!.Text
        );
    }

    [Fact]
    public void The_completion_effect_holds_the_back_key_and_the_window_then_shows_the_new_level()
    {
        var window = OpenAt(5, 0);
        Save.defences[Strongpoint].reform = 1;
        window.SetUnitUpgradeCompleteEffect();
        AndroidEscape.Instance.Process();
        Assert.True(window.SceneObject.ActiveSelf);
        Player.Advance(2.6f);
        Assert.Equal($"LV.{Data.GetCurDefenceConfItem(Strongpoint)!.GetLevel()}", window.lv1.m_label!.Text);
        Player.Advance(2.6f);
        Assert.False(window.effectMask.ActiveSelf);
        AndroidEscape.Instance.Process();
        LetFadesEnd();
        Assert.False(window.SceneObject.ActiveSelf);
    }
}
