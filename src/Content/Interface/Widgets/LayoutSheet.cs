using Client.UI.Arranging;
using Client.UI.Lists;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Content.Troops.Items;
using Engine.Text;
using Engine.UI;

namespace Content.Interface.Widgets;

/// <summary>Lists inside a list that scrolls the other way, and a heading centred by its widest caption.</summary>
public sealed class LayoutSheet : Feature
{
    const float ItemWidth = UnitItemSheet.CardWidth - 24;
    const float PageWidth = ItemWidth - 24;
    const float PageHeight = 78;
    const int PageCount = 3;
    const int RowsAPage = 5;

    /// <summary>The room that the centring keeps for the emblem, left of the captions.</summary>
    const float EmblemRoom = 130;

    public override void AddAssets(ContentAssets assets)
    {
        var cards = UnitItemSheet.Sheet(assets, LayoutSheetWindow.TemplatePath, "DevTest_Layouts_Title", rows: 1);
        Nested(UnitItemSheet.Card(cards, "DevTest_Layouts_Nested"));
        UnitItemSheet
            .Card(cards, "DevTest_Layouts_HowNested")
            .Text("DevTest_Layouts_HowNestedText", TextLook.Body with { Size = 16 })
            .Fill();
        UnitItemSheet
            .Card(cards, "DevTest_Layouts_HowCentred")
            .Text("DevTest_Layouts_HowCentredText", TextLook.Body with { Size = 16 })
            .Fill();
        Centred(new Panel(cards.Object.Parent!.Parent!));
    }

    /// <summary>Pages across, each a column of rows down; a drag belongs to whichever list runs its way.</summary>
    static void Nested(Panel item)
    {
        var outer = item.List(axis: Axis.Horizontal).Named(LayoutSheetWindow.PagesName).Fill();
        var pages = new Panel(outer.Content!.SceneObject);
        for (int page = 1; page <= PageCount; page++)
        {
            var holder = pages.Group($"Page{page}").Sized(PageWidth, PageHeight);
            int first = (page - 1) * RowsAPage;
            var inner = holder
                .List<UICrossScrollRect>(rows =>
                {
                    for (int row = 1; row <= RowsAPage; row++)
                        rows.Text($"DevTest_Layouts_Row{first + row}", TextLook.Body with { Size = 16 })
                            .OneLine()
                            .Sized(height: 24);
                })
                .Fill();
            inner.parent = outer;
        }
    }

    /// <summary>An emblem and two captions below the sheet, moved to the middle of the design width as it starts.</summary>
    static void Centred(Panel root)
    {
        var block = root.Group(LayoutSheetWindow.HeadingName).At(Alignment.LowerLeft, 0, 80, 560, 72);
        block.Icon(Emblems.Crest, 64).At(Alignment.MiddleLeft, 40, 0);
        var align = block.With<FontCenterAlign>();
        align.rt = block.Rect;
        align.type = block
            .Text("DevTest_Layouts_Type", TextLook.Heading)
            .OneLine()
            .At(Alignment.UpperLeft, EmblemRoom, 0, 420, 40)
            .SceneObject.RequireComponent<Label>();
        align.Mode = block
            .Text("DevTest_Layouts_Mode", TextLook.Subheading)
            .OneLine()
            .At(Alignment.LowerLeft, EmblemRoom, 0, 420, 30)
            .SceneObject.RequireComponent<Label>();
    }
}
