using Client.Troops.Commit;
using Client.UI.Adapters;
using Client.UI.Windows;
using Framework.Services;

namespace Journeys.Troops;

/// <summary>
/// An advance by clicks: while the completion plays, the price beside the troop's new level is that of the level
/// after it, not the one just paid for.
/// </summary>
sealed class PriceAfterAdvanceJourney : TroopBayJourney
{
    const string Advanced = "priced";
    static UIWindowCompleteEffect1 Panel => UIWindowWrapper.GetWindow<UIWindowCompleteEffect1>(null, CanvasNames.Over);

    protected override void Play()
    {
        EnterTheBase(save => Troop(save, Advanced, "Iron Fist", unitId: 1, slot: FreeBays(save).First()), Advanced);
        OpenTroop(Advanced);
        Assert.Equal(Next(2), Detail.advanceCostTitle.m_label!.Text);
        Player.Tap("Actions/Advance");
        Player.WaitForText("LV2");
        Player.Advance(UIWindow.UnseenSeconds + 0.1f);
        Player.Tap("Upgrade/Satisfied/Commit");
        Player.WaitUntil(() => Gate.GetDataSave().troops[Advanced].level == 2);
        Player.WaitUntil(() => !Panel.SceneObject.ActiveInHierarchy);
        Player.Advance(0.5f);
        Assert.True(Detail.effectMask.SceneObject.ActiveInHierarchy, "no completion plays after the advance");
        Look("price-after-advance");

        Assert.Equal("LV2", Detail.lv1.m_label!.Text);
        string title = Detail.advanceCostTitle.m_label!.Text;
        int price = Detail.advanceCost.value.digital;
        Assert.Equal(Next(3), title);

        // The screen fills itself again once the completion has played: what it shows then was right all along.
        Player.WaitUntil(() => !Detail.effectMask.SceneObject.ActiveInHierarchy, 10, "the completion's end");
        Assert.Equal(Detail.advanceCostTitle.m_label!.Text, title);
        Assert.Equal(Detail.advanceCost.value.digital, price);
    }

    static string Next(int level) =>
        ZR.GetSingleton<ILanguageAdapter>().GetGlobal("TroopsInfo_Lable_NextLevelCost", level);
}
