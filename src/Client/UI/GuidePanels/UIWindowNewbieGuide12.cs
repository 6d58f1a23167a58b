/*
 * Marks the panel of status 12 by type, inheriting all behaviour.
 */
namespace Client.UI.GuidePanels;

public sealed class UIWindowNewbieGuide12 : UIWindowNewbieGuideBase;
