/*
 * Marks the panel of status 3 by type, inheriting all behaviour.
 */
namespace Client.UI.GuidePanels;

public sealed class UIWindowNewbieGuide3 : UIWindowNewbieGuideBase;
