/*
 * Marks the panel of status 30 by type, inheriting all behaviour.
 */
namespace Client.UI.GuidePanels;

public sealed class UIWindowNewbieGuide30 : UIWindowNewbieGuideBase;
