/*
 * Shows boxes 1 to 5 in one dialog and reads the caption of each visible line. Within a box the
 * captions must differ, and none may be empty or hold a brace, the mark of a format slot left
 * unfilled.
 */
using Client.Cards;
using Client.Technology.Chests;
using Client.Tests.Support;
using Support.Scenes;

namespace Client.Tests.Technology;

/// <summary>The words of a chest's lines: two lines of one kind read apart without their pictures.</summary>
public sealed class ChestLineWordsTests : InterfaceTest
{
    [Fact]
    public void Every_shown_line_of_every_kind_on_sale_names_its_kind_and_grade()
    {
        HomeViews.Load(3);
        var save = DataCenter.GetInstance().GetDataSave();
        (save.player.level, save.building.commandLevel) = (30, 10);
        var dialog = UIWindowWrapper.GetWindow<UIWindowCardDialog>(null, CanvasNames.Dialog);
        dialog.Open();
        // Gathered over the boxes: the check for distinct captions says little about grades unless
        // some box shows two lines of one kind.
        bool sawTwoOfAKind = false;
        for (int box = 1; box <= 5; box++)
        {
            dialog.SetBlueprintPreview(box);
            Player.Step();
            var words = dialog
                .SceneObject.GetComponentsInChildren<UIBoxDrawingItem>()
                .Where(line => line.SceneObject.ActiveInHierarchy)
                .Select(line => line.desc.m_label!.Text)
                .ToList();
            Assert.Equal(words.Count, words.Distinct().Count());
            Assert.DoesNotContain(words, text => text.Contains('{') || text.Length == 0);
            sawTwoOfAKind |= words.Count(text => text.StartsWith("Research points", StringComparison.Ordinal)) >= 2;
            // Not every box need show this line, and the text of a hidden line is not checked.
            if (dialog.blueprintItemQuality1.SceneObject.ActiveInHierarchy)
                Assert.Equal("Blueprints, grade B", dialog.blueprintItemQuality1.desc.m_label!.Text);
        }
        Assert.True(sawTwoOfAKind, "no chest showed two lines of research points");
        // Read after the loop, so this is the caption as box 5 left it.
        Assert.Equal("Research points, grade C", dialog.researchPointsItemQuality0.desc.m_label!.Text);
    }
}
