/*
 * Marks the panel of status 13 by type, inheriting all behaviour.
 */
namespace Client.UI.GuidePanels;

public sealed class UIWindowNewbieGuide13 : UIWindowNewbieGuideBase;
