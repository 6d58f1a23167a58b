/*
 * Makes a page of each shop sample: the stage and its caption are set first, then the sample opens
 * its own window on those canvases and runs for as long as it asks before the picture is taken.
 */
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;

namespace Gallery.Pages;

/// <summary>The shop's windows and popups, over the backdrop of the common windows.</summary>
sealed class ShopPages : PageSet
{
    public override IEnumerable<Page> Pages =>
        ShopSamples.All.Select(sample => new Page($"shop-{sample.Key}", studio => Show(studio, sample.Value)));

    static void Show(Studio studio, (Action<SceneCanvases> Open, float Seconds) sample)
    {
        var canvases = DialogPages.SetStage();
        canvases.Main.Label("HEADQUARTERS", TextLook.Banner).At(Alignment.UpperLeft, 32, -24);
        sample.Open(canvases);
        studio.Host.Advance(sample.Seconds);
    }
}
