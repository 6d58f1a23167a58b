namespace Client.UI.Widgets;

/// <summary>
/// A caption that shows only while the label it names shows, as the words before a clock that hides when it runs out.
/// </summary>
public sealed class ShownWithLabel : SceneComponent
{
    [Authored]
    internal Label named = null!;

    protected override void OnLateUpdate()
    {
        if (GetComponent<Label>() is { } caption)
            caption.Enabled = named.IsAlive() && named.Enabled && named.SceneObject.ActiveInHierarchy;
    }
}
