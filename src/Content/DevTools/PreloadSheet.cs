/*
 * Registers the panel of the preload window under the window's template path: a shaded full-screen
 * root with a centred dialog on it. The button and the two labels take their names from constants
 * of the window class, so both sides share one spelling.
 */
using Client.DevTools.Windows;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;

namespace Content.DevTools;

/// <summary>The developer's sheet of the start-up's resource cache: a button that preloads, and what it loaded.</summary>
public sealed class PreloadSheet : Feature
{
    const float Width = 760,
        Height = 420;

    public override void AddAssets(ContentAssets assets)
    {
        var root = assets.Resources.AddPanel(PreloadSheetWindow.TemplatePath).Fill();
        root.Shade();
        var sheet = root.Group("Sheet").At(Alignment.MiddleCenter, 0, 0, Width, Height);
        sheet.Backed(Skin.Dialog);
        // The title gets 760 - 160 = 600, centred, which leaves 80 free at either side.
        sheet.Heading("DevTest_Preload_Title").OneLine().At(Alignment.UpperCenter, 0, -12, Width - 160, 40).Centered();
        sheet.CloseButton();
        var body = sheet.Column(gap: 16).Named("Body").Fill(new Edges(32, 24, 32, 72));
        body.Text("DevTest_Preload_Note");
        var row = body.Row(gap: 24).Named("Controls").Sized(height: Panel.ControlHeight);
        row.Primary("DevTest_Preload_Load").Named(PreloadSheetWindow.PreloadName).Sized(width: 200);
        // Both this label and the list below start empty.
        row.Label("", TextLook.Number).Named(PreloadSheetWindow.HeldName).Grow();
        body.Label("", TextLook.Body).Named(PreloadSheetWindow.ListName).Grow().Aligned(Alignment.UpperLeft);
    }
}
