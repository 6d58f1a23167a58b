/*
 * Marks the panel of status 26 by type, inheriting all behaviour.
 */
namespace Client.UI.GuidePanels;

public sealed class UIWindowNewbieGuide26 : UIWindowNewbieGuideBase;
