/*
 * Marks the panel of status 23 by type, inheriting all behaviour.
 */
namespace Client.UI.GuidePanels;

public sealed class UIWindowNewbieGuide23 : UIWindowNewbieGuideBase;
