/*
 * Marks the panel of status 31 by type, inheriting all behaviour.
 */
namespace Client.UI.GuidePanels;

public sealed class UIWindowNewbieGuide31 : UIWindowNewbieGuideBase;
