using Client.Troops.Battle;
using Client.Troops.Items;
using Client.UI.Lists;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Troops.Items;
using Engine.Text;
using Engine.UI;

namespace Content.Troops.Battle;

/// <summary>The window that shows a unit in the middle of a battle, with its foldable property and history panels.</summary>
public sealed class BattleUnitWindow : Feature
{
    const int Rows = 5;
    const int SkillRows = 3;
    const float RowHeight = 38;
    const float ValueX = 150;

    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowBattleUnitShow>(LayOut);

    static void LayOut(UIWindowBattleUnitShow window, Panel root)
    {
        window.battlefieldBg = root.Group("Battlefield").Fill().With<RawImage>();
        root.Shade(Palette.Night.WithAlpha(0.6f));
        window.unitRawImage = root.Group("Model").At(Alignment.UpperRight, -24, -8, 640, 300).With<RawImage>();
        window.exitButton = root.Secondary(icon: Icons.Back).At(Alignment.UpperLeft, 16, -16, 152, 48);
        Header(window, root.Group("Header").At(Alignment.UpperLeft, 24, -80, 440, 88));
        PropertyPanel(window, root);
        HistoryPanel(window, root);
    }

    static void Header(UIWindowBattleUnitShow window, Panel header)
    {
        window.unitQualityBackground = header.NamedIcon(72, Skin.Disc).At(Alignment.MiddleLeft, 0, 0, 72, 72);
        window.unitTypeIcon = new Panel(window.unitQualityBackground.SceneObject)
            .NamedIcon(48)
            .At(Alignment.MiddleCenter);
        window.unitQualityIcon = header.NamedIcon(28).At(Alignment.LowerLeft, 52, 0, 28, 28);
        window.unitTypeName = header
            .Text("", TextLook.Body with { Color = Palette.Brass })
            .OneLine()
            .At(Alignment.UpperLeft, 88, 0, 260, 28);
        window.unitModelName = header.Text("", TextLook.Heading).OneLine().At(Alignment.UpperLeft, 88, -28, 300, 40);
        window.unitLevel = header
            .Text("", TextLook.Number with { Size = 28, Color = Palette.Gold })
            .OneLine()
            .At(Alignment.UpperLeft, 392, -28, 48, 40);
    }

    static void PropertyPanel(UIWindowBattleUnitShow window, Panel root)
    {
        var panel = root.Group("Properties").At(Alignment.UpperCenter, 0, -176, 994, 70).Backed(Skin.Card);
        window.unitPropertyBackground = panel.Rect;
        (window.unitPropertyFoldButton, window.unitPropertyFoldArrow) = FoldButton(panel, "G_TroopsInfo_Lable_Title");
        var content = panel.Group("Content").Fill(new Edges(24, 8));
        window.unitProperyFold = content.Object;
        var rows = content.Group("Rows").At(Alignment.UpperLeft, 0, -52, 560, Rows * RowHeight);
        for (int i = 0; i < Rows; i++)
        {
            window.propertyTitleLists.Add(
                rows.Text("", TextLook.Body with { Size = 16, Color = Palette.Muted })
                    .OneLine()
                    .At(Alignment.UpperLeft, 0, -i * RowHeight, ValueX - 8, RowHeight)
            );
            var line = rows.Group("Bar").At(Alignment.UpperLeft, ValueX, -i * RowHeight, 410, RowHeight);
            var holder = line.Group("Gauge").At(Alignment.MiddleLeft, 0, 0, 260, 12);
            var added = UnitItems.Gauge(holder, Palette.Good, 12);
            added.Fill(0);
            window.propertyAddSliders.Add(added);
            var bar = UnitItems.Gauge(holder, Palette.Brass, 12);
            bar.Fill(0);
            bar.slider.GetComponent<Image>()!.Color = Color.Clear;
            window.propertySliders.Add(bar);
            window.propertyProgressValueLists.Add(
                line.Counter(TextLook.Number with { Size = 18 })
                    .At(Alignment.MiddleLeft, 268, 0, 60, RowHeight)
                    .Aligned(Alignment.MiddleRight)
            );
            window.propertyProgressAddValueLists.Add(
                line.Text("", TextLook.Number with { Size = 16, Color = Palette.Good })
                    .OneLine()
                    .At(Alignment.MiddleLeft, 336, 0, 72, RowHeight)
            );
        }
        window.propertyValueLists.Add(Value(rows, Rows - 1));
        window.propertyTextLists.Add(Value(rows, Rows - 1));
        window.landText = Value(rows, Rows - 1);
        var weather = rows.Group("Weather")
            .At(Alignment.UpperLeft, ValueX, -(Rows - 1) * RowHeight, 300, RowHeight)
            .AsRow(gap: 4);
        var sample = weather.Group("Weather").Sized(32, 32);
        var icon = sample.With<UIWeaterIcon>();
        icon.weaterIcon = sample.NamedIcon(32, Emblems.Clear).Fill();
        icon.inhibitWeaterIcon = sample.Icon(Icons.Forbidden, 32, Palette.Bad).Fill();
        weather.With<UICopy>().sample = sample.Object;
        sample.Object.SetActive(false);
        window.weatherIconAnchor = weather.Object;

        var skills = content.Column(gap: 8).At(Alignment.UpperRight, 0, -52, 380, 210).Named("Skills");
        window.skillHint = skills.Subheading().OneLine().Sized(height: 26);
        for (int i = 0; i < SkillRows; i++)
            window.unitSkillItemLists.Add(SkillRow(skills));
    }

    static UILocalLabel Value(Panel rows, int row) =>
        rows.Text("", TextLook.Body with { Size = 17 })
            .OneLine()
            .At(Alignment.UpperLeft, ValueX, -row * RowHeight, 410, RowHeight);

    static UIUnitSkillItem SkillRow(Panel skills)
    {
        var row = skills.Group("Skill").Sized(height: 48);
        var item = row.With<UIUnitSkillItem>();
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

    static void HistoryPanel(UIWindowBattleUnitShow window, Panel root)
    {
        var panel = root.Group("History").At(Alignment.LowerCenter, 0, 8, 994, 100).Backed(Skin.Card);
        window.unitHistoryBackground = panel.Rect;
        (window.unitHistoryFoldButton, window.unitHistoryFoldArrow) = FoldButton(panel, "");
        window.unitHistoryTitle = window.unitHistoryFoldButton.Caption;
        var area = panel.Group("Area").At(Alignment.LowerCenter, 0, 8, 930, 70);
        window.unitHistoryFold = area.Rect;
        window.unitHistoryDesc = area.Text("", TextLook.Body).Fill();
    }

    /// <summary>A header over the whole top of a panel that folds it, with an arrow at its right.</summary>
    static (Button Button, SceneObject Arrow) FoldButton(Panel panel, string key)
    {
        var band = panel.Group("Fold").Across(Alignment.UpperCenter, 48);
        var button = band.AsButton<Button>();
        var caption = band.Text(key, TextLook.Subheading).OneLine().At(Alignment.MiddleLeft, 24, 0, 400, 32);
        if (key.Length > 0)
            caption.SceneObject.RequireComponent<UILocalLabel>().m_islocal = true;
        var arrow = band.Icon(Icons.Down, 28, Palette.Brass).At(Alignment.MiddleRight, -24, 0, 28, 28);
        return (button, arrow.SceneObject);
    }
}
