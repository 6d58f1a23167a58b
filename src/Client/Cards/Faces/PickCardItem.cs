namespace Client.Cards.Faces;

/// <summary>The large card that a chest pops for one reward.</summary>
public abstract class PickCardItem : SceneComponent
{
    /// <summary>The card's frame, which bounds what there is to read on it.</summary>
    public const string FramePath = "Frame";

    [Authored]
    internal Label txtNum = null!;

    /// <summary>Where the card stands on the screen; its root lies over the whole canvas.</summary>
    public Rect? ScreenArea => SceneObject.Find(FramePath)?.GetUIRect().ScreenArea;

    /// <summary>Finds the parts by their paths.</summary>
    public abstract void RefreshUI();

    protected T Part<T>(string path)
        where T : SceneComponent => SceneObject.Find(path)!.RequireComponent<T>();
}
