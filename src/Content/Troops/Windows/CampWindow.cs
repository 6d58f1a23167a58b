using Client.Troops.Camp;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;
using Engine.UI;

namespace Content.Troops.Windows;

/// <summary>The labels that float over the empty bays of the base.</summary>
public sealed class CampWindow : Feature
{
    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowTroopCamp>(LayOut);

    static void LayOut(UIWindowTroopCamp window, Panel root)
    {
        root.Object.GetOrAddComponent<OpacityGroup>().CatchesPointer = false;
        var anchor = root.Group("Labels").Fill();
        window.m_slotHintAnchor = anchor.Object;
        window.slotHintTextObj = SlotHint(anchor).Object;
    }

    /// <summary>
    /// An empty bay's label: narrower than a bay at the default zoom, so that the labels of a row of empty bays stand
    /// apart.
    /// </summary>
    public static Panel SlotHint(Panel anchor)
    {
        var sample = anchor.Group("SlotHint").At(Alignment.MiddleCenter, 0, 0, 64, 44).Hidden();
        sample.Backed(Skin.Pill, Palette.Night.WithAlpha(0.7f));
        var text = sample.Text(look: TextLook.OverField with { Size = 16, Color = Palette.Gold }).Centered().Fill(2);
        text.SceneObject.RequireComponent<Label>().Wrap = true;
        foreach (var graphic in sample.Object.GetComponentsInChildren<Graphic>(includeInactive: true))
            graphic.CatchesPointer = false;
        return sample;
    }
}
