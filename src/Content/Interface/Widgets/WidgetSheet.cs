/*
 * Builds one developer's sheet of small widgets, so that each can be seen without the window that
 * would normally carry it. AddAssets opens the sheet and hands a fresh card to one method for each
 * widget. Such a method puts the widget's component on a panel, creates the icons and texts it
 * needs and assigns them to its fields. The texts start empty, so their words have to be set
 * through those fields afterwards.
 */
using Client.Cards.Lottery;
using Client.UI.Items;
using Client.UI.Widgets;
using Client.WorldMap.Labels;
using Content.Interface.Kit;
using Content.Troops.Items;
using Engine.Text;
using Engine.UI;

namespace Content.Interface.Widgets;

/// <summary>The small widgets that no window shows yet, each on a card of one developer's sheet.</summary>
public sealed class WidgetSheet : Feature
{
    /// <summary>
    /// The width shared by the widgets that span a card; other widths are taken from it, so a
    /// change moves them together.
    /// </summary>
    const float ItemWidth = UnitItemSheet.CardWidth - 24;
    static readonly TextLook Small = TextLook.Body with { Size = 16 };

    public override void AddAssets(ContentAssets assets)
    {
        // The sheet comes first, as each card is made inside the panel it returns.
        var cards = UnitItemSheet.Sheet(assets, WidgetSheetWindow.TemplatePath, "DevTest_Widgets_Title");
        HintButton(UnitItemSheet.Card(cards, "DevTest_Widgets_Hint"));
        ResourceHint(UnitItemSheet.Card(cards, "DevTest_Widgets_ResourceHint"));
        Destroyed(UnitItemSheet.Card(cards, "DevTest_Widgets_Destroyed"));
        Lost(UnitItemSheet.Card(cards, "DevTest_Widgets_Lost"));
        ClockBar(UnitItemSheet.Card(cards, "DevTest_Widgets_Clock"));
        SliderReadout(UnitItemSheet.Card(cards, "DevTest_Widgets_Slider"));
        Chest(UnitItemSheet.Card(cards, "DevTest_Widgets_Chest"));
        Effect(UnitItemSheet.Card(cards, "DevTest_Widgets_Effect"));
        Property(UnitItemSheet.Card(cards, "DevTest_Widgets_Property"));
    }

    /// <summary>On paper too: the value and its bonus are written in ink and green.</summary>
    static void Property(Panel item)
    {
        var paper = item.Group("Paper").At(Alignment.MiddleCenter, 0, 0, ItemWidth, 48).Backed(Skin.Paper);
        // The icon, the two texts and the two gaps take 32 + 120 + 120 + 10 + 10 = 292 units of
        // the row's width, besides its insets.
        var row = paper.Row(gap: 10).Named("Property").Fill(new Edges(12, 4));
        var property = row.With<UIPropertyItem>();
        property.propertyIcon = row.NamedIcon(32);
        property.propertyName = row.Text("", TextLook.OnPaper).OneLine().Sized(width: 120);
        property.propertyValue1 = row.Text("", TextLook.OnPaper).OneLine().Sized(width: 120);
    }

    static void HintButton(Panel item)
    {
        // The face is 96 high and its icons are 80 and 44, centred 8 above its middle. The larger
        // therefore reaches from 16 up to the top edge, and the label, hung 18 below the bottom
        // edge and 28 high, ends at 10, clear of it.
        var face = item.Group("HintButton").At(Alignment.MiddleCenter, 0, 4, 96, 96);
        var hint = face.With<UIHintButton>();
        // The whole face becomes the button, so a press counts on the label's side of it as well
        // as on the icons.
        hint.button = face.AsButton<Button>();
        hint.backgroundIcon = face.NamedIcon(80, Skin.RoundButton).At(Alignment.MiddleCenter, 0, 8);
        hint.foregroundIcon = face.NamedIcon(44).At(Alignment.MiddleCenter, 0, 8);
        hint.resourcelabel = face.ResourceLabel(iconSize: 24).At(Alignment.LowerCenter, 0, -18, 120, 28);
    }

    static void ResourceHint(Panel item)
    {
        // The face has the same 80 units as the background that fills it, with the smaller icon
        // centred inside.
        var face = item.Group("ResourceHint").At(Alignment.MiddleCenter, 0, 0, 80, 80);
        var bubble = face.With<UIResourceHintButton>();
        bubble.background = face.NamedIcon(80, Skin.RoundButton).Fill();
        bubble.icon = face.NamedIcon(48).At(Alignment.MiddleCenter);
    }

    static void Destroyed(Panel item)
    {
        // The icon, gap and count need 56 + 12 + 96 = 164 of the 180 units; a wider count would
        // have to widen the row too.
        var row = item.Row(gap: 12).Named("Destroyed").At(Alignment.MiddleCenter, 0, 0, 180, 64);
        var destroyed = row.With<UIDestoryEnemy>();
        destroyed.icon = row.NamedIcon(56, Skin.Disc);
        destroyed.count = row.Text("", TextLook.Number with { Size = 28 }).OneLine().Sized(width: 96);
    }

    static void Lost(Panel item)
    {
        // It keeps the measures of the row for destroyed enemies, but writes the count in the
        // colour for bad news.
        var row = item.Row(gap: 12).Named("Lost").At(Alignment.MiddleCenter, 0, 0, 180, 64);
        var lost = row.With<UIDestroyTroops>();
        lost.unitIcon = row.NamedIcon(56, Skin.Disc);
        lost.troopsCount = row.Text("", TextLook.Number with { Size = 28, Color = Palette.Bad })
            .OneLine()
            .Sized(width: 96);
    }

    static void ClockBar(Panel item)
    {
        // Of the 72 units of height the time takes the upper 32 and the bar those from 8 to 24,
        // which leaves 16 between them.
        var holder = item.Group("ClockBar").At(Alignment.MiddleCenter, 0, 0, ItemWidth, 72);
        var clock = holder.With<UIClockSlider>();
        var time = holder.Text("", TextLook.Number).OneLine().Centered().At(Alignment.UpperCenter, 0, 0, ItemWidth, 32);
        // The clock label sits on the text's own object, while the slider component that refers to
        // it sits on the holder.
        clock.clocklabel = time.SceneObject.AddComponent<UIClockLabel>();
        clock.slider = holder.Bar(Palette.Brass, height: 16).At(Alignment.LowerCenter, 0, 8, ItemWidth, 16);
        // The bar draws its track with its own image and its progress with that of its fill. The
        // clock needs both, so this bar must be of a kind that has a fill.
        clock.background = clock.slider.GetComponent<Image>();
        clock.foreground = clock.slider.Fill!.GetComponent<Image>();
    }

    static void SliderReadout(Panel item)
    {
        // The 88 units left free are the 72 of the readout and a gap of 16; change them together.
        var slider = item.Slider().At(Alignment.MiddleLeft, 0, 0, ItemWidth - 88, 32);
        var readout = slider.SceneObject.AddComponent<SliderValue>();
        // The component sits on the slider but writes to a label beside it, so the link must be
        // set here.
        readout.value = item.Text("", TextLook.Number)
            .OneLine()
            .At(Alignment.MiddleRight, 0, 0, 72, 32)
            .Aligned(Alignment.MiddleRight)
            .SceneObject.RequireComponent<Label>();
    }

    static void Chest(Panel item)
    {
        // The component goes on the card itself, not on a group inside it, and the parts below are
        // placed by the card's edges.
        var chest = item.With<UICardSelectedItem>();
        chest.background = item.Icon(Skin.Disc, 72).At(Alignment.MiddleLeft, 0, 0).With<UIImageEx>();
        // The box is a child of the disc, so it is centred on it and moves with it.
        chest.boxIcon = new Panel(chest.background.SceneObject)
            .Icon(Skin.Blank, 56)
            .At(Alignment.MiddleCenter)
            .With<UIImageEx>();
        // Texts start at 88, the disc's 72 and a gap of 16. Quality and count share the top line,
        // which needs 88 + 150 + 72 = 310 units to keep them apart.
        chest.quality = item.Text("", TextLook.Subheading with { Size = 20 })
            .OneLine()
            .At(Alignment.UpperLeft, 88, 0, 150, 28);
        chest.describe = item.Text("", Small).OneLine().At(Alignment.MiddleLeft, 88, -6, ItemWidth - 88, 26);
        chest.cardCount = item.Text("", TextLook.Number)
            .OneLine()
            .At(Alignment.UpperRight, 0, 0, 72, 28)
            .Aligned(Alignment.MiddleRight);
    }

    /// <summary>On paper, as the effect's dark ink and green want.</summary>
    static void Effect(Panel item)
    {
        var paper = item.Group("Paper").At(Alignment.MiddleCenter, 0, 0, ItemWidth, 48).Backed(Skin.Paper);
        // The effect belongs to the paper rather than the card, and its one text fills the paper
        // within the insets.
        var effect = paper.With<UIEffectItem>();
        effect.info = paper.Text("", TextLook.OnPaper).OneLine().Centered().Fill(new Edges(12, 4));
    }
}
