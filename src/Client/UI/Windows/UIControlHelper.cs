using Framework.Controls;

namespace Client.UI.Windows;

/// <summary>Holds the control that outlives scenes, on which screens hear that the server has answered.</summary>
public sealed class UIControlHelper : ZRLibrary.Pattern.Singleton<UIControlHelper>
{
    Control? m_control;

    public void Init() => m_control = new Control();

    /// <summary>Drops every handler.</summary>
    public void Reset() => Init();

    /// <summary>There is none before <see cref="Init"/>, which is among the first things the game does.</summary>
    public Control GetControl() => m_control!;
}
