/*
 * Marks the panel of status 21 by type, inheriting all behaviour.
 */
namespace Client.UI.GuidePanels;

public sealed class UIWindowNewbieGuide21 : UIWindowNewbieGuideBase;
