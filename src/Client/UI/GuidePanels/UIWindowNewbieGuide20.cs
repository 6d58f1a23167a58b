/*
 * On enabling at status 20, shows the hand if the sub-status is not 0, else hides it.
 */
namespace Client.UI.GuidePanels;

public sealed class UIWindowNewbieGuide20 : UIWindowNewbieGuideBase
{
    protected override void OnEnable() => UpdateHand(status: 20);
}
