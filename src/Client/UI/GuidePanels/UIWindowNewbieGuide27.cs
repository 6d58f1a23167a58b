/*
 * Marks the panel of status 27 by type, inheriting all behaviour.
 */
namespace Client.UI.GuidePanels;

public sealed class UIWindowNewbieGuide27 : UIWindowNewbieGuideBase;
