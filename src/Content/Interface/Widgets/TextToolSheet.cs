using Client.UI.Arranging;
using Client.UI.Lists;
using Client.UI.Pointers;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Troops.Items;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;

namespace Content.Interface.Widgets;

/// <summary>
/// The text modifiers, the held button, the pager, the badge that passes its presses on and the two layouts that no
/// window carries yet, each on a card of one developer's sheet.
/// </summary>
public sealed class TextToolSheet : Feature
{
    const float ItemWidth = UnitItemSheet.CardWidth - 24;
    const float LetterRoom = 6;
    const float SpreadWidth = 200;
    const float SecondsToALetter = 0.06f;
    const float HalfClear = 0.5f;
    const float PagerHeight = 72;
    const float SpreadSide = 40;
    const float SpreadGap = 24;
    const int SpreadCount = 4;

    /// <summary>A page a little narrower than the list's view, so that one come to rest stands clear of its neighbours.</summary>
    const float PageWidth = ItemWidth - 40;

    public override void AddAssets(ContentAssets assets)
    {
        var cards = UnitItemSheet.Sheet(assets, TextToolSheetWindow.TemplatePath, "DevTest_TextTools_Title");
        var spaced = UnitItemSheet
            .Card(cards, "DevTest_TextTools_Spaced")
            .Text("DevTest_TextTools_SpacedText", TextLook.Heading)
            .OneLine()
            .Centered()
            .Fill();
        spaced.SceneObject.AddComponent<TextSpacing>().spacing = LetterRoom;

        var spread = UnitItemSheet
            .Card(cards, "DevTest_TextTools_Spread")
            .Text("DevTest_TextTools_SpreadText", TextLook.Subheading)
            .OneLine()
            .At(Alignment.MiddleCenter, 0, 0, SpreadWidth, 40);
        spread.SceneObject.AddComponent<DistributedAlignement>().lineWidth = SpreadWidth;

        var typed = UnitItemSheet.Card(cards, "DevTest_TextTools_Typer").Text("", TextLook.Body).Fill();
        typed.SceneObject.AddComponent<TyperEffect>().charsPerSecond = SecondsToALetter;

        var faint = UnitItemSheet
            .Card(cards, "DevTest_TextTools_Faint")
            .Text("DevTest_TextTools_FaintText", TextLook.Subheading)
            .OneLine()
            .Centered()
            .Fill();
        var held = faint.SceneObject.AddComponent<UISettlementFontAlpha>();
        (held.alpha, held.textCmp) = (HalfClear, faint.SceneObject.RequireComponent<Label>());

        var press = UnitItemSheet.Card(cards, "DevTest_TextTools_Held");
        var plus = press.IconButton(Icons.Plus, 56).At(Alignment.MiddleLeft, 24, 0).Named("Hold");
        plus.SceneObject.AddComponent<RepeatPressEventTrigger>();
        press
            .Text("", TextLook.Number with { Size = 32 })
            .OneLine()
            .Named(TextToolSheetWindow.CountName)
            .At(Alignment.MiddleRight, -24, 0, 120, 40)
            .Aligned(Alignment.MiddleRight);

        Pager(UnitItemSheet.Card(cards, "DevTest_TextTools_Pager"));
        Badge(UnitItemSheet.Card(cards, "DevTest_TextTools_Badge"));
        Listed(UnitItemSheet.Card(cards, "DevTest_TextTools_Listed"));
        Spread(UnitItemSheet.Card(cards, "DevTest_TextTools_Spread2"));
    }

    /// <summary>A badge on a button, which passes each press on to the button under it; each counts its own presses.</summary>
    static void Badge(Panel item)
    {
        var report = item.Secondary("DevTest_TextTools_Report")
            .Named(TextToolSheetWindow.ReportName)
            .At(Alignment.MiddleLeft, 8, 0, 176, 48);
        var badge = new Panel(report.SceneObject)
            .IconButton(Icons.Info, 36)
            .Named(TextToolSheetWindow.BadgeName)
            .At(Alignment.UpperRight, 14, 14);
        badge.SceneObject.AddComponent<CanvasXRay>();
        item.Text("", TextLook.Number)
            .Named(TextToolSheetWindow.PressesName)
            .At(Alignment.MiddleRight, 0, 0, 100, 56)
            .Aligned(Alignment.MiddleRight);
    }

    /// <summary>A row that lays out the objects it is given, in the order given, rather than its children's.</summary>
    static void Listed(Panel item)
    {
        var row = item.Group(TextToolSheetWindow.ListedName).At(Alignment.MiddleCenter, 0, 0, 200, 56);
        var layout = row.With<UIHorizontalLayout>();
        (layout.Spacing, layout.ChildAlignment) = (16, Alignment.MiddleCenter);
        foreach (var rank in (Sprite[])[Emblems.Star, Icons.Info, Icons.Plus])
            row.Icon(rank, 48, Palette.Brass);
    }

    /// <summary>Objects spread evenly about the middle of their panel.</summary>
    static void Spread(Panel item)
    {
        var panel = item.Group(TextToolSheetWindow.SpreadName).Fill();
        var spread = panel.With<UILayoutGroup>();
        (spread.panel, spread.spaceing, spread.offsetX) = (panel.Rect, SpreadGap, (SpreadSide + SpreadGap) / 2);
        for (int i = 0; i < SpreadCount; i++)
            panel.Icon(Skin.Knob, SpreadSide, Palette.Good);
    }

    /// <summary>A row of pages that springs to the nearest one after a drag, with a dot for each page below it.</summary>
    static void Pager(Panel item)
    {
        var holder = item.Group(TextToolSheetWindow.PagerName).Fill();
        holder.With<UIPageGroup>();
        var list = holder.List(axis: Axis.Horizontal).At(Alignment.UpperCenter, 0, 4, ItemWidth, PagerHeight);
        var pages = new Panel(list.Content!.SceneObject);
        for (int page = 1; page <= TextToolSheetWindow.PageCount; page++)
            pages
                .Group($"Page{page}")
                .Sized(PageWidth, PagerHeight - 26)
                .Text($"DevTest_TextTools_Page{page}", TextLook.Subheading)
                .OneLine()
                .Centered()
                .Fill();
        list.Content.SceneObject.AddComponent<UICenterOnChildOffset>();
        var dots = holder.Row(gap: 8).Named("Dots").At(Alignment.LowerCenter, 0, 0, 88, 24);
        for (int page = 0; page < TextToolSheetWindow.PageCount; page++)
            dots.PageDot();
    }
}
