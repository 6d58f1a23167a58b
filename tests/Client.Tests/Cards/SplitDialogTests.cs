using Client.Cards.Split;
using Client.DevTools.Windows;
using Client.Tests.Support;

namespace Client.Tests.Cards;

/// <summary>The blueprint split dialog: the amount stays between none and the blueprints held, and shows its worth.</summary>
public sealed class SplitDialogTests : InterfaceTest
{
    const int UnitId = 1;

    public SplitDialogTests()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new() { name = "Kestrel", level = 3 };
        (save.troops, save.researchPoints) = ([], []);
    }

    static UIWindowSplitDialog Dialog => UIWindowWrapper.GetWindow<UIWindowSplitDialog>(null, CanvasNames.Dialog);

    static (string Amount, string Worth) Shown() =>
        (Dialog.decompositionTotalCount.m_label!.Text, Dialog.decompositionSplitCount.m_label!.Text);

    [Theory]
    [InlineData(0, 0, new[] { "1 0", "0 0", "0 0", "0 0" })]
    [InlineData(3, 5, new[] { "1 5", "2 10", "3 15", "3 15" })]
    public void Adding_stops_at_the_blueprints_held(int held, int perBlueprint, string[] steps)
    {
        DataCenter.GetInstance().GetDataSave().researchPoints[UnitId] = held;
        var rows = Conf.GetInstance().UnitModel.GetItems().Where(row => row.UnitId == UnitId).ToList();
        rows.ForEach(row => row.ReformPointDecompose = perBlueprint);
        try
        {
            DeveloperWindows.Get("Blueprint split")!.Open();
            List<string> seen = [Join(Shown())];
            for (int i = 1; i < steps.Length; i++)
            {
                (held > 0 ? Dialog.add : Dialog.sub).Click();
                seen.Add(Join(Shown()));
            }
            Assert.Equal(steps, seen);
            Dialog.add.Click();
            Assert.Equal(steps[^1], Join(Shown()));
        }
        finally
        {
            rows.ForEach(row => row.ReformPointDecompose = 0);
        }

        static string Join((string Amount, string Worth) shown) => $"{shown.Amount} {shown.Worth}";
    }

    [Fact]
    public void Cancel_closes_and_there_is_no_break_down_to_press()
    {
        DataCenter.GetInstance().GetDataSave().researchPoints[UnitId] = 4;
        DeveloperWindows.Get("Blueprint split")!.Open();
        LetFadesEnd();
        Assert.Equal("CANCEL", Dialog.cancel.SceneObject.GetComponentInChildren<UILocalLabel>()!.m_label!.Text);
        Assert.False(Dialog.explode.IsUsable);
        Assert.Equal("4", Dialog.treeItem.blueprintCount.m_label!.Text);
        Player.Tap("CANCEL");
        LetFadesEnd();
        Assert.False(Dialog.SceneObject.ActiveSelf);
    }
}
