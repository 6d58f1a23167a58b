/*
 * Marks the panel of status 4 by type, inheriting all behaviour.
 */
namespace Client.UI.GuidePanels;

public sealed class UIWindowNewbieGuide4 : UIWindowNewbieGuideBase;
