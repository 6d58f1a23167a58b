/*
 * Marks the panel of status 18 by type, inheriting all behaviour.
 */
namespace Client.UI.GuidePanels;

public sealed class UIWindowNewbieGuide18 : UIWindowNewbieGuideBase;
