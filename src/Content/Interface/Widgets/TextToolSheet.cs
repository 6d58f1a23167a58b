using Client.UI.Arranging;
using Client.UI.Lists;
using Client.UI.Pointers;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Troops.Items;
using Engine.Text;
using Engine.UI;

namespace Content.Interface.Widgets;

/// <summary>The text modifiers and the held button that no window carries yet, each on a card of one developer's sheet.</summary>
public sealed class TextToolSheet : Feature
{
    const float ItemWidth = UnitItemSheet.CardWidth - 24;
    const float LetterRoom = 6;
    const float SpreadWidth = 200;
    const float SecondsToALetter = 0.06f;
    const float HalfClear = 0.5f;
    const float PagerHeight = 72;

    /// <summary>A page a little narrower than the list's view, so that the next one shows at the edge.</summary>
    const float PageWidth = ItemWidth - 40;

    public override void AddAssets(ContentAssets assets)
    {
        var cards = UnitItemSheet.Sheet(assets, TextToolSheetWindow.TemplatePath, "DevTest_TextTools_Title", rows: 2);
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
