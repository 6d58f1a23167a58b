/*
 * Registers the texts and the layout of a small dialog whose buttons call the window directly.
 * AddData defines the text keys that LayOut uses for its heading, body and buttons, so a key
 * renamed in one must be renamed in the other.
 */
using Client.WorldMap.Windows;
using Content.Interface.Kit;
using Content.Interface.Windows;

namespace Content.WorldMap.Windows;

/// <summary>A story task's window of the first map: the task's word from headquarters, its attack and the way back.</summary>
public sealed class StoryTaskWindow : Feature
{
    const float Width = 560;

    public override void AddData(ContentData data)
    {
        data.AddText("MapClassic_StoryTaskTitle", "STORY TASK");
        data.AddText(
            "MapClassic_StoryTaskBody",
            "Headquarters has a task for you on this front. Attack when your troops are ready, or go back to the map."
        );
        data.AddText("MapClassic_StoryTaskAttack", "ATTACK");
        data.AddText("MapClassic_StoryTaskBack", "BACK TO THE MAP");
    }

    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowStorylineTask>(LayOut);

    static void LayOut(UIWindowStorylineTask window, Panel root)
    {
        root.Shade();
        var dialog = root.Dialog(Width);
        dialog.Heading("MapClassic_StoryTaskTitle");
        dialog.Text("MapClassic_StoryTaskBody").Sized(height: 72);
        var buttons = dialog.ButtonRow();
        // Going back and the dialog's close button both run Close, so leaving takes the same path
        // either way.
        buttons.Secondary("MapClassic_StoryTaskBack").Named("Back").OnClick.Bind(window.Close);
        buttons.Primary("MapClassic_StoryTaskAttack").Named("Attack").OnClick.Bind(window.Attack);
        dialog.CloseButton().OnClick.Bind(window.Close);
    }
}
