/*
 * Lays out UIWindowCostSuspension as one small centred card with a title, a hint and two buttons,
 * which call the window's own OnClickAddCost and OnClickTraining. The root itself becomes the
 * card, so there is no shade around it.
 */
using Client.Shop.Popups;
using Client.UI.Windows;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;
using Engine.UI;

namespace Content.Shop;

/// <summary>The small card that a stamina bar opens: purchases left today, and the two ways to more stamina.</summary>
public sealed class StaminaPopup : Feature
{
    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowCostSuspension>(LayOut);

    static void LayOut(UIWindowCostSuspension window, Panel root)
    {
        root.With<BackKeyCloses>();
        var card = root.At(Alignment.MiddleCenter, 0, 0, 336, 148).AsColumn(gap: 8, padding: 16).Backed(Skin.Dialog);
        window.background = card.Rect;
        window.title = card.Text(look: TextLook.Subheading).Centered().OneLine();
        window.extentLimitHint = card.Label("", TextLook.Body).Centered();
        var buttons = card.Row(gap: 8).Named("Buttons").Sized(height: Panel.ControlHeight);
        buttons.Aligned(Alignment.MiddleCenter);
        // Two buttons of 144 and the gap of 8 take 296 of the 304 units that the padding leaves of
        // the card's 336.
        buttons.Primary("G_Stamina_Button_Buy").Sized(144).OnClick.Bind(window.OnClickAddCost);
        buttons.Secondary("G_Stamina_Button_Raise").Sized(144).OnClick.Bind(window.OnClickTraining);
    }
}
