/*
 * Marks the panel of status 8 by type, inheriting all behaviour.
 */
namespace Client.UI.GuidePanels;

public sealed class UIWindowNewbieGuide8 : UIWindowNewbieGuideBase;
