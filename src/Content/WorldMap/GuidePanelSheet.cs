using Client.Guide;
using Client.UI.GuidePanels;
using Content.Interface.Kit;
using Content.Troops.Items;
using Engine.Text;
using Engine.UI;

namespace Content.WorldMap;

/// <summary>
/// The first map's step panels that no status opens, each on a card of one developer's sheet as the guide's paper, and
/// the guide's self-drawn ring beside a mask with a button that takes it away.
/// </summary>
public sealed class GuidePanelSheet : Feature
{
    const float ItemWidth = UnitItemSheet.CardWidth - 24;

    public override void AddAssets(ContentAssets assets)
    {
        var cards = UnitItemSheet.Sheet(assets, GuidePanelSheetWindow.TemplatePath, "DevTest_GuidePanels_Title");
        Panel<UIWindowNewbieGuide2>(cards, 2);
        Panel<UIWindowNewbieGuide18>(cards, 18);
        Panel<UIWindowNewbieGuide21>(cards, 21);
        Panel<UIWindowNewbieGuide24>(cards, 24);
        Panel<UIWindowNewbieGuide26>(cards, 26);
        Panel<UIWindowNewbieGuide27>(cards, 27);
        Panel<UIWindowNewbieGuide29>(cards, 29);
        Panel<UIWindowNewbieGuide31>(cards, 31);
        RingAndMask(UnitItemSheet.Card(cards, "DevTest_GuidePanels_Pieces"));
    }

    public override void AddData(ContentData data)
    {
        foreach (var status in (int[])[2, 18, 21, 24, 26, 27, 29, 31])
            data.AddText(CardCaption(status), $"Step {status}");
    }

    static string CardCaption(int status) => $"DevTest_GuidePanels_Step{status}";

    /// <summary>The panel's words on the guide's paper, filling the card.</summary>
    static void Panel<T>(Panel cards, int status)
        where T : UIWindowNewbieGuideBase, new()
    {
        var item = UnitItemSheet.Card(cards, CardCaption(status));
        var panel = item.With<T>();
        var paper = item.Group("Paper").Backed(Skin.Paper).Fill();
        panel.CommandText = paper
            .Text("", TextLook.OnPaper with { Size = 16 })
            .Centered()
            .Fill(new Edges(8, 4))
            .SceneObject.RequireComponent<Label>();
    }

    /// <summary>A control that rings itself as it shows, and a shade with a button that takes the shade away.</summary>
    static void RingAndMask(Panel item)
    {
        var ringed = item.Group("Ringed").At(Alignment.MiddleLeft, 24, 0, 96, 72);
        ringed.Picture(Skin.Rounded, Palette.Olive).Fill();
        ringed.Text("DevTest_GuidePanels_Ringed", TextLook.Body).OneLine().Centered().Fill().Hidden();
        ringed.With<UINewbieEllipseAutoCreate>();

        var mask = item.Group(GuidePanelSheetWindow.MaskName).At(Alignment.MiddleRight, -16, 0, 148, 88);
        mask.Picture(Skin.Solid, Palette.Shade).Fill();
        var drop = mask.Secondary("DevTest_GuidePanels_Drop")
            .Named(GuidePanelSheetWindow.MaskButtonName)
            .At(Alignment.MiddleCenter, 0, 0, 124, 48);
        var button = drop.SceneObject.AddComponent<NewBieMaskBtn>();
        drop.OnClick.Bind(button.OnMaskBtnClick);
    }
}
