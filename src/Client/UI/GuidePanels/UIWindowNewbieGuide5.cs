/*
 * Marks the panel of status 5 by type, inheriting all behaviour.
 */
namespace Client.UI.GuidePanels;

public sealed class UIWindowNewbieGuide5 : UIWindowNewbieGuideBase;
