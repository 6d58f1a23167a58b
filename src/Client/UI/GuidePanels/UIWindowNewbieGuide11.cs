/*
 * Marks the panel of status 11 by type, inheriting all behaviour.
 */
namespace Client.UI.GuidePanels;

public sealed class UIWindowNewbieGuide11 : UIWindowNewbieGuideBase;
