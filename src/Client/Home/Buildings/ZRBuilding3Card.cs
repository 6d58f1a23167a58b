using Client.Cards.Supply;

namespace Client.Home.Buildings;

/// <summary>The card building, which opens the supply desk.</summary>
public sealed class ZRBuilding3Card : ZRBuilding3Single
{
    public ZRBuilding3Card(int id) => Build(id);

    public override string GetName() => Language.GetGlobal("lab_name");

    public override string GetUIAnchorString() => "Building3_Reinforce_Ment_UI_1";

    protected override string GetModelAnchorName() => "Reinforce_Ment";

    public override string GetUITemplateAnchor() => "Reinforce_Ment";

    public override string GetCameraAnchor() => "Building3_Reinforce_Ment_Camera_1";

    public override string GetIcon() => "UI_Building3_Reinforce_Ment";

    public override List<string> GetModel() => ["Building3_Reinforce_Ment"];

    public override void OnPointerClick(PointerEvent eventData)
    {
        base.OnPointerClick(eventData);
        if (IsClick)
        {
            UIControlHelper.Instance.GetControl().PostEvent(new ZRCardOnClickEvent(this));
            UIVoiceManager.Instance.PlayUIVoice("UI_SPC01");
            UIWindowMunitionsPlace.ShowOverDesk();
        }
        IsClick = false;
    }
}
