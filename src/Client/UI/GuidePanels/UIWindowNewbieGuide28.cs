/*
 * Marks the panel of status 28 by type, inheriting all behaviour.
 */
namespace Client.UI.GuidePanels;

public sealed class UIWindowNewbieGuide28 : UIWindowNewbieGuideBase;
