namespace Engine.UI;

/// <summary>A widget that is clicked.</summary>
public class Button : Selectable, IPointerClickHandler
{
    [Authored]
    public Listeners OnClick { get; set; } = new();

    /// <summary>Clicks it as the player would: nothing happens unless it is usable.</summary>
    public void Click()
    {
        if (IsUsable)
            OnClick.Invoke();
    }

    public virtual void OnPointerClick(PointerEvent eventData) => Click();
}
