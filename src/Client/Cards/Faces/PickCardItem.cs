namespace Client.Cards.Faces;

/// <summary>The large card that a chest pops for one reward.</summary>
public abstract class PickCardItem : SceneComponent
{
    [Authored]
    internal Label txtNum = null!;

    /// <summary>
    /// The card itself, inside its frame: the card's object covers its canvas, with a glow and sparks reaching far past
    /// the card.
    /// </summary>
    [Authored]
    internal UIRect body = null!;

    /// <summary>The card as the player sees it.</summary>
    public UIRect Body => body;

    /// <summary>Where the card stands on the screen; its root lies over the whole canvas.</summary>
    public Rect? ScreenArea => body?.ScreenArea;

    /// <summary>Finds the parts by their paths.</summary>
    public abstract void RefreshUI();

    protected T Part<T>(string path)
        where T : SceneComponent => SceneObject.Find(path)!.RequireComponent<T>();
}
