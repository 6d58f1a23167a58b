using Client.Cameras;
using Client.DevTools.Windows;
using Content.Interface.Kit;
using Content.Troops.Items;
using Engine.Text;
using Engine.UI;

namespace Content.DevTools;

/// <summary>A developer's sheet with one card: a frame that a button fills with a picture of the screen.</summary>
public sealed class CaptureSheet : Feature
{
    public override void AddAssets(ContentAssets assets)
    {
        var cards = UnitItemSheet.Sheet(assets, CaptureSheetWindow.TemplatePath, "DevTest_Capture_Title", rows: 1);
        var item = UnitItemSheet.Card(cards, "DevTest_Capture_Card");
        var frame = item.Group("Frame").At(Alignment.MiddleLeft, 0, 0, 160, 90);
        frame.Picture(Skin.Solid, Palette.Gunmetal).Fill();
        var picture = frame.Group(CaptureSheetWindow.PictureName).Fill().With<RawImage>();
        item.Secondary("DevTest_Capture_Take")
            .Named(CaptureSheetWindow.CaptureName)
            .At(Alignment.MiddleRight, 0, 0, 128, 40);
        item.Group("Capturer").With<ZRCameraCaptureHelper>().image = picture;
    }
}
