/*
 * Turns each dialog sample into a page named after its key. SetStage prepares the tables, a new
 * player, the adapters and the canvases, in that order. Show then lays a banner behind, opens the
 * sample and lets 0.6 seconds pass. Other page sets call SetStage as well, before they fill the
 * save.
 */
using Client.UI.Adapters;
using Content.Building;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;
using ZRData.Network;

namespace Gallery.Pages;

/// <summary>The common windows, over a screen that they dim or blur.</summary>
sealed class DialogPages : PageSet
{
    /// <summary>
    /// Built at the first read of Value and then kept, so later stages reuse the same tables.
    /// </summary>
    static readonly Lazy<ContentFiles> Tables = new(() => ContentBuilder.ForGame().BuildData());

    public override IEnumerable<Page> Pages =>
        DialogSamples.All.Select(sample => new Page($"dialog-{sample.Key}", studio => Show(studio, sample.Value)));

    /// <summary>The real tables and adapters, and canvases with a backdrop.</summary>
    public static SceneCanvases SetStage()
    {
        _ = Tables.Value;
        DataCenter.CreateInstance().GetDataSave().player = new();
        ZRIoCCreator.Install();
        var canvases = SceneCanvases.AddTo(new SceneObject("Scene"), Client.UI.Dialogs.BackdropBlur.HomeCamera);
        canvases.Main.Backdrop();
        return canvases;
    }

    static void Show(Studio studio, Action<SceneCanvases> open)
    {
        var canvases = SetStage();
        canvases.Main.Label("HEADQUARTERS", TextLook.Banner).At(Alignment.UpperLeft, 32, -24);
        open(canvases);
        studio.Host.Advance(0.6f);
    }
}
