using Client.Troops.Items;
using Client.Troops.Properties;
using Client.UI.Lists;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Content.Troops.Items;
using Engine.Text;
using Engine.UI;

namespace Content.Troops.Windows;

/// <summary>
/// The two panels that the full-screen unit windows share along their width: the properties, with what a level adds
/// behind each bar and the skills beside them, and the history below, each folded by its header.
/// </summary>
static class FoldPanels
{
    /// <summary>A bar for each of the six shown properties, and a line for the plain values, the land and the weathers.</summary>
    const int Bars = 6;

    const int Rows = Bars + 1;
    const float RowHeight = 30;
    const float ValueX = 150;
    const float Width = 994;
    const float Gap = 8;

    /// <summary>The height of a panel's header, which is all that a folded panel of a stacked window keeps.</summary>
    public const float BandHeight = PropertyFolds.HeaderHeight;

    /// <param name="propertyTop">How far below the top of the screen the property panel hangs; it grows downwards.</param>
    /// <param name="stacked">
    /// Instead the property panel stands on the history's header at the foot of the screen and grows upwards, leaving
    /// the top of the screen free.
    /// </param>
    public static FoldPanelParts Add(Panel root, float propertyTop, bool stacked = false)
    {
        var panel = (
            stacked
                ? root.Group("Properties").At(Alignment.LowerCenter, 0, Gap + BandHeight + Gap, Width, BandHeight)
                : root.Group("Properties").At(Alignment.UpperCenter, 0, propertyTop, Width, 70)
        ).Backed(Skin.Card);
        // The property arrow turns over when the panel folds, and the history's when it opens: both point down while shut.
        var (propertyButton, propertyArrow) = FoldButton(panel, "G_TroopsInfo_Lable_Properties", Icons.Up);
        var content = panel.Group("Content").Fill(new Edges(24, 8));
        var rows = content.Group("Rows").At(Alignment.UpperLeft, 0, -52, 560, Rows * RowHeight);
        var weather = TroopParts.WeatherLine(rows, ValueX, -(Rows - 1) * RowHeight, RowHeight);

        var history = root.Group("History")
            .At(Alignment.LowerCenter, 0, Gap, Width, stacked ? BandHeight : 100)
            .Backed(Skin.Card);
        var (historyButton, historyArrow) = FoldButton(history, "", Icons.Down);
        var area = history.Group("Area").At(Alignment.LowerCenter, 0, 8, 930, 70);

        var parts = new FoldPanelParts
        {
            PropertyBackground = panel.Rect,
            PropertyButton = propertyButton,
            PropertyArrow = propertyArrow,
            PropertyContent = content.Object,
            HistoryBackground = history.Rect,
            HistoryButton = historyButton,
            HistoryArrow = historyArrow,
            HistoryArea = area.Rect,
            HistoryTitle = historyButton.Caption,
            HistoryDesc = area.Text("", TextLook.Body).Fill(),
            LandText = Value(rows, Rows - 1),
            WeatherAnchor = weather,
            SkillColumn = content.Column(gap: 8).At(Alignment.UpperRight, 0, -52, 380, 210).Named("Skills"),
        };
        for (int i = 0; i < Bars; i++)
            Row(rows, i, parts);
        parts.Values.Add(Value(rows, Rows - 1));
        parts.Texts.Add(Value(rows, Rows - 1));
        return parts;
    }

    /// <summary>
    /// Adds the panels to a unit window and hands it their parts, with its skill column's title and rows; the window
    /// places anything else in the skill column or the property content from the parts returned.
    /// </summary>
    public static FoldPanelParts Bind(
        UIWindowUnitFolds window,
        Panel root,
        float propertyTop,
        int skillRows,
        bool stacked = false
    )
    {
        var parts = Add(root, propertyTop, stacked);
        (window.unitPropertyBackground, window.unitPropertyFoldButton, window.unitPropertyFoldArrow) = (
            parts.PropertyBackground,
            parts.PropertyButton,
            parts.PropertyArrow
        );
        window.unitProperyFold = parts.PropertyContent;
        (window.unitHistoryBackground, window.unitHistoryFoldButton, window.unitHistoryFoldArrow) = (
            parts.HistoryBackground,
            parts.HistoryButton,
            parts.HistoryArrow
        );
        (window.unitHistoryFold, window.unitHistoryTitle, window.unitHistoryDesc) = (
            parts.HistoryArea,
            parts.HistoryTitle,
            parts.HistoryDesc
        );
        (window.propertyTitleLists, window.propertySliders, window.propertyProgressValueLists) = (
            parts.Titles,
            parts.Bars,
            parts.Numbers
        );
        (window.propertyAddSliders, window.propertyProgressAddValueLists) = (parts.AddBars, parts.AddNumbers);
        (window.propertyValueLists, window.propertyTextLists, window.landText) = (
            parts.Values,
            parts.Texts,
            parts.LandText
        );
        window.weatherIconAnchor = parts.WeatherAnchor;
        window.skillHint = parts.SkillColumn.Subheading().OneLine().Sized(height: 26);
        for (int i = 0; i < skillRows; i++)
            window.unitSkillItemLists.Add(SkillRow(parts.SkillColumn));
        return parts;
    }

    /// <summary>Title, the bar of what a level adds behind the bar itself, the number and the "+" amount.</summary>
    static void Row(Panel rows, int i, FoldPanelParts parts)
    {
        parts.Titles.Add(
            rows.Text("", TextLook.Body with { Size = 16, Color = Palette.Muted })
                .OneLine()
                .At(Alignment.UpperLeft, 0, -i * RowHeight, ValueX - 8, RowHeight)
        );
        var line = rows.Group("Bar").At(Alignment.UpperLeft, ValueX, -i * RowHeight, 410, RowHeight);
        var (bar, added, number, addNumber) = UnitItems.AddedBarRow(line, 260, 336, 72, RowHeight);
        parts.AddBars.Add(added);
        parts.Bars.Add(bar);
        parts.Numbers.Add(number);
        parts.AddNumbers.Add(addNumber);
    }

    /// <summary>One line of the skill column: icon, name, and the lock with the level that opens it.</summary>
    public static UIUnitSkillItem SkillRow(Panel skills)
    {
        var row = skills.Group("Skill").Sized(height: 48);
        var item = row.With<UIUnitSkillItem>();
        row.With<OpacityGroup>();
        item.skillIcon = row.NamedIcon(40, Skin.Disc).At(Alignment.MiddleLeft, 0, 0, 40, 40);
        item.skillName = row.Text().OneLine().At(Alignment.MiddleLeft, 52, 0, 260, 30);
        item.skillDesc = row.Text("", TextLook.Note).OneLine().At(Alignment.MiddleLeft, 52, -20, 260, 20).Hidden();
        var locked = row.Group("Lock").At(Alignment.MiddleRight, 0, 0, 64, 40);
        locked.Icon(Icons.Lock, 20).At(Alignment.MiddleLeft, 0, 0);
        item.unlockLevel = locked
            .Text("", TextLook.Note with { Color = Palette.Parchment })
            .OneLine()
            .At(Alignment.MiddleRight, 0, 0, 40, 24);
        item.lockState = locked.Object;
        item.skillLevel = row.NamedIcon(16).At(Alignment.UpperRight, -68, 0, 16, 16).Hidden();
        var stars = row.Row(gap: 2).At(Alignment.LowerLeft, 52, 0, 60, 12).Named("Stars");
        item.starSkillUnlockAnchor = stars.Object;
        stars.Object.SetActive(false);
        return item;
    }

    static UILocalLabel Value(Panel rows, int row) =>
        rows.Text("", TextLook.Body with { Size = 17 })
            .OneLine()
            .At(Alignment.UpperLeft, ValueX, -row * RowHeight, 410, RowHeight);

    /// <summary>A header over the whole top of a panel that folds it, with an arrow at its right.</summary>
    static (Button Button, SceneObject Arrow) FoldButton(Panel panel, string key, Sprite arrowIcon)
    {
        var band = panel.Group("Fold").Across(Alignment.UpperCenter, BandHeight);
        var button = band.AsButton<Button>();
        var caption = band.Text(key, TextLook.Subheading).OneLine().At(Alignment.MiddleLeft, 24, 0, 400, 32);
        if (key.Length > 0)
            caption.SceneObject.RequireComponent<UILocalLabel>().m_islocal = true;
        // The arrow turns about its own middle, inside a holder pinned to the right, so that it stays where it is.
        var holder = band.Group("Arrow").At(Alignment.MiddleRight, -24, 0, 28, 28);
        var arrow = holder.Icon(arrowIcon, 28, Palette.Brass).At(Alignment.MiddleCenter, 0, 0, 28, 28);
        return (button, arrow.SceneObject);
    }
}
