/*
 * Marks the panel of status 29 by type, inheriting all behaviour.
 */
namespace Client.UI.GuidePanels;

public sealed class UIWindowNewbieGuide29 : UIWindowNewbieGuideBase;
