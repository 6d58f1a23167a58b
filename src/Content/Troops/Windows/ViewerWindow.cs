/*
 * Registers a window under the manager's own template path, with a layout callback that builds the
 * picture and close button and hands both to the manager through its fields.
 */
using Client.Troops.Showcase;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;

namespace Content.Troops.Windows;

/// <summary>The developer's large view of the showcase: the picture on a dark ground, and a close button.</summary>
public sealed class ViewerWindow : Feature
{
    public override void AddAssets(ContentAssets assets) =>
        assets.Resources.AddWindow<UnitShowManager>(UnitShowManager.TemplatePath, LayOut);

    static void LayOut(UnitShowManager viewer, Panel root)
    {
        var ground = root.Group("Ground").Fill();
        // At 0.85 alpha, about 15% of whatever lies behind still shows through.
        ground.Shade(Palette.Night.WithAlpha(0.85f));
        var frame = ground.Group("Frame").At(Alignment.MiddleCenter, 0, -10, 1016, 545).Backed(Skin.Well);
        viewer.m_rImg = frame.Group("Picture").Fill(10).With<RawImage>();
        // The picture takes no pointer input, so it can't intercept presses.
        viewer.m_rImg.CatchesPointer = false;
        var title = root.Group("Title");
        title.Text("UnitViewer_Title", TextLook.Heading).OneLine().At(Alignment.UpperLeft, 24, -14, 360, 40);
        viewer.closeButton = title.CloseButton();
    }
}
