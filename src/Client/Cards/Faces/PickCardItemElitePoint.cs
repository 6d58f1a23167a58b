/*
 * Shows the elite points won for one unit group: Init passes the count and the ready-made name to
 * the base card and picks the icon by group id.
 */
using Client.Troops.Items;

namespace Client.Cards.Faces;

/// <summary>A card of one unit group's elite points.</summary>
public sealed class PickCardItemElitePoint() : PickCardItemAmount("Elite")
{
    [Authored]
    internal Image imgElite = null!;

    public void Init(int itemNum, string resName, int groupId)
    {
        Show(itemNum, resName);
        imgElite.SetWidget(UIUnitElitePoints.GetEliteIcon(groupId));
    }

    public override void RefreshUI()
    {
        base.RefreshUI();
        imgElite = Part<Image>("RawImage_Elite");
    }
}
