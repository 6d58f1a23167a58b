/*
 * Marks the panel of status 9 by type, inheriting all behaviour.
 */
namespace Client.UI.GuidePanels;

public sealed class UIWindowNewbieGuide9 : UIWindowNewbieGuideBase;
