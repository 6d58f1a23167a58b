namespace Client.UI.Widgets;

/// <summary>Sets the sprite of the image on its object by name.</summary>
public sealed class UIIcon : SceneComponent
{
    Image? m_iconValue;

    public Image m_icon => m_iconValue = m_iconValue.IfAlive() ?? SceneObject.RequireComponent<Image>();

    public void SetIcon(string iconname) => m_icon.Sprite = WidgetManager.Instance.GetWidget(iconname);

    public void SetSize() => m_icon.SetNativeSize();

    public void SetSize(Vector2 size)
    {
        m_icon.UIRect.Size = size;
        // In a row or column the layout has the last word on size.
        if (GetComponent<LayoutSize>() is { } wish)
            (wish.MinWidth, wish.MinHeight, wish.PreferredWidth, wish.PreferredHeight) = (
                size.X,
                size.Y,
                size.X,
                size.Y
            );
    }

    public void SetColor(Color color) => m_icon.Color = color;

    public void SetImageType(ImageType type) => m_icon.Type = type;

    public void SetFillCenter(bool fill) => m_icon.FillCenter = fill;
}
