/*
 * Marks the panel of status 7 by type, inheriting all behaviour.
 */
namespace Client.UI.GuidePanels;

public sealed class UIWindowNewbieGuide7 : UIWindowNewbieGuideBase;
