/*
 * Supplies the anchor, model, label and icon names of the card building, and what a tap on it
 * does. The names are constants, so other code can place the same model without an instance. A tap
 * goes through the inherited handler, then posts an event, plays a voice and opens the munitions
 * window.
 */
using Client.Cards.Supply;

namespace Client.Home.Buildings;

/// <summary>The card building, which opens the supply desk.</summary>
public sealed class ZRBuilding3Card : ZRBuilding3Single
{
    /// <summary>The base's anchors and model of the card building, for the visit too.</summary>
    public const string ModelAnchor = "Reinforce_Ment";
    public const string LabelAnchor = "Building3_Reinforce_Ment_UI_1";
    public const string CameraAnchorName = "Building3_Reinforce_Ment_Camera_1";
    public const string Model = "Building3_Reinforce_Ment";
    public const string Icon = "UI_Building3_Reinforce_Ment";

    public ZRBuilding3Card(int id) => Build(id);

    public override string GetName() => Language.GetGlobal("lab_name");

    public override string GetUIAnchorString() => LabelAnchor;

    protected override string GetModelAnchorName() => ModelAnchor;

    public override string GetUITemplateAnchor() => ModelAnchor;

    public override string GetCameraAnchor() => CameraAnchorName;

    public override string GetIcon() => Icon;

    public override List<string> GetModel() => [Model];

    public override void OnPointerClick(PointerEvent eventData)
    {
        base.OnPointerClick(eventData);
        // Read only after the inherited handler has run, and cleared below in either case, so one
        // tap's result does not carry over to the next.
        if (IsClick)
        {
            UIControlHelper.Instance.GetControl().PostEvent(new ZRCardOnClickEvent(this));
            UIVoiceManager.Instance.PlayUIVoice("UI_SPC01");
            UIWindowMunitionsPlace.ShowOverDesk(UIWindowMunitionsPlace.WhileTheBaseStandsBare());
        }
        IsClick = false;
    }
}
