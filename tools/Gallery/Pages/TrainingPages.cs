/*
 * Opens the training window on a sample save. The order matters: the assets and the window helper
 * are started and the save is filled before the window opens, so that it finds its data, and 0.8
 * seconds then let it settle.
 */
using Client.Home.Training;
using Client.UI.Windows;
using Content.Interface.Kit;
using Engine.Text;
using ZRData.Network;

namespace Gallery.Pages;

/// <summary>The training ground filled from the real research tree.</summary>
sealed class TrainingPages : PageSet
{
    public override IEnumerable<Page> Pages => [new("home-training", Show)];

    static void Show(Studio studio)
    {
        var canvases = DialogPages.SetStage();
        Studio.StartAssets().LoadUI();
        UIControlHelper.Instance.Init();
        HomePages.FillSave(DataCenter.GetInstance().GetDataSave());
        canvases.Main.Label("HEADQUARTERS", TextLook.Banner).At(Alignment.MiddleCenter);
        studio.Host.Advance(0.1f);
        UIWindowWrapper.GetWindow<UIWindowTrainingLevel>().Open();
        studio.Host.Advance(0.8f);
    }
}
