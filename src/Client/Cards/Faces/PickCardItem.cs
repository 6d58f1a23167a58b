namespace Client.Cards.Faces;

/// <summary>The large card that a chest pops for one reward.</summary>
public abstract class PickCardItem : SceneComponent
{
    [Authored]
    internal Label txtNum = null!;

    /// <summary>Finds the parts by their paths.</summary>
    public abstract void RefreshUI();

    protected T Part<T>(string path)
        where T : SceneComponent => SceneObject.Find(path)!.RequireComponent<T>();
}
