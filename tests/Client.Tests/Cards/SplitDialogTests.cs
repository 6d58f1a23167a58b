/*
 * Works the dialog that breaks blueprints down into reform points, opened through its developer
 * entry with a save prepared beforehand. The amount tests click its buttons and compare the two
 * numbers on its labels. The others call Listen first, which registers a control that collects the
 * DecomposeBlueprintEvent requests, and a test can complete such a request to stand in for the
 * answer. Dispose takes that control out again.
 */
using Client.Cards.Split;
using Client.DevTools.Windows;
using Client.Tests.Support;

namespace Client.Tests.Cards;

/// <summary>The blueprint split dialog: the amount stays between none and the blueprints held, and shows its worth.</summary>
public sealed class SplitDialogTests : InterfaceTest
{
    const int UnitId = 1;

    /// <summary>
    /// True once Listen has registered its control, so Dispose unregisters only in tests that did
    /// so.
    /// </summary>
    bool listening;

    /// <summary>
    /// Troops and research points start as empty collections, because the tests write into them by
    /// key before the dialog opens.
    /// </summary>
    public SplitDialogTests()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new() { name = "Kestrel", level = 3 };
        (save.troops, save.researchPoints) = ([], []);
    }

    static UIWindowSplitDialog Dialog => UIWindowWrapper.GetWindow<UIWindowSplitDialog>(null, CanvasNames.Dialog);

    static (string Amount, string Worth) Shown() =>
        (Dialog.decompositionTotalCount.m_label!.Text, Dialog.decompositionSplitCount.m_label!.Text);

    /// <summary>
    /// With 3 held at 5 points each, the amount opens at 1 and climbs 2, 3, then stays at 3, worth
    /// 15. With none held it still opens at 1 but is worth 0, and the steps go down to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { "1 0", "0 0", "0 0", "0 0" })]
    [InlineData(3, 5, new[] { "1 5", "2 10", "3 15", "3 15" })]
    public void Adding_stops_at_the_blueprints_held(int held, int perBlueprint, string[] steps)
    {
        DataCenter.GetInstance().GetDataSave().researchPoints[UnitId] = held;
        var rows = Conf.GetInstance().UnitModel.GetItems().Where(row => row.UnitId == UnitId).ToList();
        // These rows belong to the shared configuration, so the worth set here is put back to 0 in
        // the finally block, even when an assertion fails.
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
            // One more click on add must change nothing, neither at the full amount nor at 0 with
            // none held.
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
    public void Cancel_closes_and_sends_nothing()
    {
        var sent = Listen();
        DataCenter.GetInstance().GetDataSave().researchPoints[UnitId] = 4;
        DeveloperWindows.Get("Blueprint split")!.Open();
        LetFadesEnd();
        Assert.Equal("CANCEL", Dialog.cancel.SceneObject.GetComponentInChildren<UILocalLabel>()!.m_label!.Text);
        Assert.Equal("4", Dialog.treeItem.blueprintCount.m_label!.Text);
        Player.Tap("CANCEL");
        LetFadesEnd();
        Assert.False(Dialog.SceneObject.ActiveSelf);
        Assert.Empty(sent);
    }

    [Fact]
    public void Explode_asks_once_for_the_amount_chosen_and_the_answer_closes_the_dialog()
    {
        var sent = Listen();
        var save = DataCenter.GetInstance().GetDataSave();
        const int Riflemen = UnitIds.Riflemen;
        // The troop and the blueprints are both of Riflemen, the unit that the request has to
        // name.
        save.troops["t1"] = new() { troopId = "t1", unitId = Riflemen };
        save.researchPoints[Riflemen] = 4;
        DeveloperWindows.Get("Blueprint split")!.Open();
        LetFadesEnd();
        var unit = Dialog.m_unitConfItem!;
        Assert.True(unit.GetDecomposeReformPoint() > 0, "the content gives the unit's blueprints reform points");
        // The amount opens at 1, so one tap on add makes the 2 that the request must carry.
        Player.Tap(Dialog.add.SceneObject);
        Player.Tap("EXPLODE");
        Assert.False(Dialog.explode.IsUsable);
        // Calls the button directly while it is unusable, to show that no second request gets out
        // before the first is answered.
        Dialog.explode.Click();
        var request = Assert.Single(sent);
        Assert.Equal(
            (Riflemen, unit.GetGrade(), unit.GetReform(), 2),
            (request.unitId, request.grade, request.reform, request.count)
        );

        // The test plays the answering side: it first lowers the holding from 4 to 2, as the split
        // would, and then completes the request, which closes the dialog.
        save.researchPoints[Riflemen] = 2;
        request.Complete(true);
        LetFadesEnd();
        Assert.False(Dialog.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Nothing_to_break_down_leaves_explode_off()
    {
        var sent = Listen();
        DeveloperWindows.Get("Blueprint split")!.Open();
        LetFadesEnd();
        Assert.False(Dialog.explode.IsUsable);
        Player.Tap(Dialog.sub.SceneObject);
        // With no blueprints in the save, neither the starting amount nor a step down makes
        // explode usable, and a direct click sends nothing.
        Dialog.explode.Click();
        Assert.Empty(sent);
    }

    /// <summary>
    /// Call this before the dialog sends anything. The returned list is the live one: requests are
    /// added to it as they are sent, so a test can hold it from the start and read it later.
    /// </summary>
    List<DecomposeBlueprintEvent> Listen()
    {
        List<DecomposeBlueprintEvent> sent = [];
        var controller = new Framework.Controls.ControlWrapper();
        controller.control.Register<DecomposeBlueprintEvent>(sent.Add);
        ZRCore.Instance.RegsiterControl(controller);
        listening = true;
        return sent;
    }

    public override void Dispose()
    {
        if (listening)
            ZRCore.Instance.UnregsiterControl();
        base.Dispose();
    }
}
