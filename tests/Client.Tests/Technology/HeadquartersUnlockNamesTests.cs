/*
 * Walks through the headquarters levels and compares the names under the unlock pictures with
 * those the configuration gives for the next level. For each level it opens the screen, hands the
 * screen's configuration item to the upgrade dialog, and checks both windows the same way before
 * closing them.
 */
using Client.Technology.Headquarters;
using Client.Tests.Support;
using Client.Troops.Items;

namespace Client.Tests.Technology;

/// <summary>What each headquarters level opens, named under its picture on the screen and in the upgrade dialog.</summary>
public sealed class HeadquartersUnlockNamesTests : InterfaceTest
{
    public HeadquartersUnlockNamesTests()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new() { level = 60 };
        (save.troops, save.defences, save.events, save.shelterTasks) = ([], [], [], []);
        save.campaigns = [];
    }

    [Fact]
    public void Every_opened_unit_defence_and_model_shows_its_own_whole_name()
    {
        var data = ZR.GetSingleton<IDataAdapter>();
        var save = DataCenter.GetInstance().GetDataSave();
        int top = data.GetCommandConfItem(1).GetMaxLevel();
        // The loop stops one short of the top because each pass looks at level + 1: with a top of
        // 10 it runs from 1 to 9 and checks what 2 to 10 open.
        for (int level = 1; level < top; level++)
        {
            save.building = new() { commandLevel = level };
            var screen = UIWindowWrapper.GetWindow<UIWindowBuildingCommand>();
            screen.Open();
            var dialog = UIWindowWrapper.GetWindow<UIWindowBuildingCommandUpgrade>(null, CanvasNames.Over);
            dialog.Open(screen.m_commandeConfItem!);
            Player.Step();
            var next = data.GetCommandConfItem(level + 1);
            // Three separate lists feed the pictures: blueprints that come with a unit, defences,
            // and blueprints without one.
            string[] opened =
            [
                .. next.GetUnlockBlueprintWithUnit().Select(unit => unit.GetModelName()),
                .. next.GetUnlockDefence().Select(defence => defence.GetModelName()),
                .. next.GetUnlockBlueprintWithoutUnit().Select(model => model.GetModelName()),
            ];
            Assert.NotEmpty(opened);
            foreach (var window in new SceneComponent[] { screen, dialog })
            {
                var names = window
                    .SceneObject.GetComponentsInChildren<UIUnlockUnitItem>()
                    .Where(item => item.SceneObject.ActiveInHierarchy)
                    .Select(item => item.unlockHint.m_label!)
                    .ToList();
                // Both sides are sorted, so the order on screen is free, but a missing, extra or
                // repeated name still fails.
                Assert.Equal(opened.Order(), names.Select(label => label.Text).Order());
                Assert.All(names, label => Assert.False(label.Overflows, $"\"{label.Text}\" does not fit"));
            }
            // The same windows are opened again for the next level, so they are closed and given a
            // second to fade first.
            dialog.Close();
            screen.Close();
            Player.Advance(1);
        }
    }
}
