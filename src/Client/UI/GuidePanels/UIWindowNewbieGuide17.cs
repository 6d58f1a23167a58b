/*
 * Marks the panel of status 17 by type, inheriting all behaviour.
 */
namespace Client.UI.GuidePanels;

public sealed class UIWindowNewbieGuide17 : UIWindowNewbieGuideBase;
