/*
 * Builds the troop filter: a hidden sheet with a button for each kind, and the wiring that opens
 * and closes it. AddTo binds the opener to GameUIPre_TroopSelect, hands it the bar to show, and
 * lets the sheet's close button and the area outside share one close handler. Entry makes the
 * buttons, which the component receives as an array with All first.
 */
using Client.Deploy;
using Client.UI.Windows;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;
using static Client.Deploy.GameUIPre_TroopSelect;

namespace Content.Deploy;

/// <summary>The sheet of troop kinds that opens above the tray.</summary>
static class FilterBar
{
    const float ButtonWidth = 136;
    const int Columns = 4;

    public static void AddTo(Panel screen, Button opener)
    {
        var holder = screen.Group("Filters");
        var select = holder.With<GameUIPre_TroopSelect>();
        opener.OnClick.Bind(select.OnClick);

        var bar = holder.Group("Bar").Hidden();
        select.m_uiSelectBar = bar;
        bar.With<BackKeyCloses>();
        bar.Group("Outside").AsButton<Button>().OnClick.Bind(select.OnClickCloseSelectBar);
        // Four columns of 136 and their gaps, plus 24 for the card's rim; 152 clears the tray's
        // height of 144 by 8.
        var sheet = bar.Card().At(Alignment.LowerLeft, 8, 152, width: Columns * (ButtonWidth + Panel.Gap) + 24);
        sheet.Subheading("Deploy_Filter_Title").Sized(height: 40);
        sheet.CloseButton().OnClick.Bind(select.OnClickCloseSelectBar);
        var grid = sheet.Grid(ButtonWidth, 40);
        select.buttons = [.. Filters.Prepend(EButtonType.All).Select(type => Entry(grid, type))];
    }

    static FilterButton Entry(Panel grid, EButtonType type)
    {
        // The kind's name also forms the caption's text key, so a renamed kind needs its text
        // renamed too.
        var plate = grid.Group($"{type}");
        var button = plate.AsButton<Button>(Skin.Paper);
        var chosen = plate.Picture(Skin.TabChosen);
        var caption = plate
            .Text($"Deploy_Filter_{type}", TextLook.Subheading)
            .Fill(new Edges(8, 2))
            .Centered()
            .OneLine();
        return new(type, button, chosen.SceneObject, caption.GetComponent<Label>()!);
    }
}
