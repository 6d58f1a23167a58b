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
        // No wider than a bay seen from the base's usual height, or the labels of neighbouring bays run together.
        var sample = anchor.Group("SlotHint").At(Alignment.MiddleCenter, 0, 0, 80, 28).Hidden();
        sample.Backed(Skin.Pill, Palette.Night.WithAlpha(0.7f));
        sample.Text(look: TextLook.OverField with { Size = 16, Color = Palette.Gold }).Centered().OneLine().Fill(2);
        foreach (var graphic in sample.Object.GetComponentsInChildren<Graphic>(includeInactive: true))
            graphic.CatchesPointer = false;
        window.slotHintTextObj = sample.Object;
    }
}
