using Client.Guide;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;

namespace Content.Guide;

/// <summary>The guide's paged preview: a ring round one spot of the screen and a note for each page, and a next button.</summary>
public sealed class GuidePreview : Feature
{
    /// <summary>Where each page's ring stands, from the middle of the screen.</summary>
    static readonly (float X, float Y)[] Marks = [(-360, 140), (0, 180), (360, 140)];

    const float RingSide = 150;

    public override void AddAssets(ContentAssets assets)
    {
        var root = assets.Resources.AddPanel(NewbiePreview3.TemplatePath).Fill();
        var preview = root.With<NewbiePreview3>();
        var panel = root.Group("Panel").Fill();
        panel.Shade();
        preview.PanelObj = panel.Object;
        List<SceneObject?> masks = [],
            notes = [];
        foreach (var (page, (x, y)) in Marks.Index())
        {
            masks.Add(
                panel
                    .Icon(Skin.Ring, RingSide, Palette.Brass)
                    .Named($"Mark{page}")
                    .At(Alignment.MiddleCenter, x, y)
                    .SceneObject
            );
            var note = panel.Group($"Note{page}").At(Alignment.MiddleCenter, 0, -60, 600, 104).Backed(Skin.Paper);
            note.Text($"DevTest_GuidePreview_Page{page + 1}", TextLook.OnPaper).Centered().Fill(new Edges(20, 10));
            notes.Add(note.Object);
        }
        (preview.MaskObj, preview.TextObj) = ([.. masks], [.. notes]);
        panel.Secondary("DevTest_GuidePreview_Next").Named("Next").At(Alignment.MiddleCenter, 0, -180, 200, 56);
    }
}
