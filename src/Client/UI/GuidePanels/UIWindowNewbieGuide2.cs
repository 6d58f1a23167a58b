/*
 * Marks the panel of status 2 by type, inheriting all behaviour.
 */
namespace Client.UI.GuidePanels;

public sealed class UIWindowNewbieGuide2 : UIWindowNewbieGuideBase;
