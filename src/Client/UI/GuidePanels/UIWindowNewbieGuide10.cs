/*
 * Marks the panel of status 10 by type, inheriting all behaviour.
 */
namespace Client.UI.GuidePanels;

public sealed class UIWindowNewbieGuide10 : UIWindowNewbieGuideBase;
