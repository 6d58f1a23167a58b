namespace Client.UI.Windows;

/// <summary>What windows do to their buttons and labels over and over.</summary>
[LookupHelper]
public static class WindowParts
{
    public static void SetShown(this SceneComponent part, bool shown) => part.SceneObject.SetActive(shown);

    public static void Show(this UILocalLabel label, string text)
    {
        label.SetShown(true);
        label.SetLabelDirectly(text);
    }

    public static void ShowIfAny(this UIIcon icon, string? spriteName)
    {
        icon.SetShown(spriteName != null);
        if (spriteName != null)
            icon.SetIcon(spriteName);
    }

    public static void SetWidget(this Image image, string spriteName) =>
        image.Sprite = WidgetManager.Instance.GetWidget(spriteName);

    /// <summary>Shows a sprite's own part of its texture.</summary>
    public static void ShowWidget(this RawImage image, string spriteName)
    {
        if (WidgetManager.Instance.GetWidget(spriteName) is not { } sprite)
            return;
        var (min, max) = (sprite.UvAt(Vector2.Zero), sprite.UvAt(Vector2.One));
        (image.Texture, image.UvRect) = (sprite.Texture, new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y));
    }

    /// <summary>Does nothing to a button without a label.</summary>
    public static void SetCaption(this Button button, string text) =>
        button.SceneObject.GetComponentInChildren<UILocalLabel>(includeInactive: true)?.SetLabelDirectly(text);

    /// <summary>Replaces the button's listeners.</summary>
    public static void SetAction(this Button button, Action? action)
    {
        button.OnClick.Clear();
        if (action != null)
            button.OnClick.Add(action);
    }

    /// <summary>Replaces the button's listeners by one that answers the first click only.</summary>
    public static void SetActionOnce(this Button button, Action? action)
    {
        button.SetAction(RunOnce);

        void RunOnce()
        {
            button.OnClick.Remove(RunOnce);
            action?.Invoke();
        }
    }
}
