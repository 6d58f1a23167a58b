namespace Engine.UI;

/// <summary>A widget that is clicked.</summary>
public class Button : Selectable, IPointerClickHandler
{
    [Authored]
    public Listeners OnClick { get; set; } = new();

    /// <summary>
    /// On, a press that wandered past a drag's threshold clicks nothing, though nothing here takes it as a drag: for a
    /// surface that covers the screen, over which a player may still be drawing what the screen before it asked for.
    /// </summary>
    [Authored]
    public bool TapsOnly { get; set; }

    /// <summary>Clicks it as the player would: nothing happens unless it is usable.</summary>
    public void Click()
    {
        if (IsUsable)
            OnClick.Invoke();
    }

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        if (TapsOnly && eventData.Wandered)
            EngineLog.Info($"A drag over {SceneObject.Name} is no tap on it.");
        else
            Click();
    }
}
