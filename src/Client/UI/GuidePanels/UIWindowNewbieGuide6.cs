/*
 * Marks the panel of status 6 by type, inheriting all behaviour.
 */
namespace Client.UI.GuidePanels;

public sealed class UIWindowNewbieGuide6 : UIWindowNewbieGuideBase;
