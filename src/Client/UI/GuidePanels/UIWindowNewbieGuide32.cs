/*
 * Marks the panel of status 32 by type, inheriting all behaviour.
 */
namespace Client.UI.GuidePanels;

public sealed class UIWindowNewbieGuide32 : UIWindowNewbieGuideBase;
