using Client.Cards;
using Client.Technology.Chests;
using Client.UI.Windows;
using Engine.Maths;

namespace Journeys.Cards;

/// <summary>
/// A player with every quality of unit open looks into the richest chest on sale, whose points of every grade stand
/// in its dialog, all inside the screen.
/// </summary>
sealed class ChestPreviewJourney : GameJourney
{
    const int Richest = 5;

    protected override void Play()
    {
        LogInAsVeteranAtTheBase();
        Player.Advance(1);
        var dialog = UIWindowWrapper.GetWindow<UIWindowCardDialog>(null, CanvasNames.Dialog);
        dialog.Open();
        dialog.SetStyle(dialog.Close, dialog.Close);
        dialog.SetBlueprintPreview(Richest);
        Player.Advance(0.5f);
        Look("chest-preview-richest");

        var lines = dialog
            .SceneObject.GetComponentsInChildren<UIBoxDrawingItem>()
            .Where(line => line.SceneObject.ActiveInHierarchy)
            .ToList();
        Assert.Equal(11, lines.Count);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var line in lines)
        {
            var area = line.SceneObject.GetComponent<UIRect>()!.ScreenArea;
            Assert.True(
                screen.Contains(area.Min) && screen.Contains(area.Max),
                $"{line.desc.m_label!.Text} is cut off"
            );
        }
        Assert.Null(GameDriver.ObstacleTo(dialog.rightButton.SceneObject));
    }
}
