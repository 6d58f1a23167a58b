/*
 * Marks the panel of status 24 by type, inheriting all behaviour.
 */
namespace Client.UI.GuidePanels;

public sealed class UIWindowNewbieGuide24 : UIWindowNewbieGuideBase;
