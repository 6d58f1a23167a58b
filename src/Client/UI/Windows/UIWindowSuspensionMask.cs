namespace Client.UI.Windows;

/// <summary>Closes a small pop-up and lets the control that was clicked react all the same.</summary>
public sealed class UIWindowSuspensionMask : WindowMask<UIMaskButton>
{
    public void SetTarget(UIWindow window, IReadOnlyList<Selectable>? selectables)
    {
        m_maskButton.InitGraphicButton(selectables);
        SetTarget(window);
    }
}
