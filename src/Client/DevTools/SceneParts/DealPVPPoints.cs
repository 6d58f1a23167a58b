namespace Client.DevTools.SceneParts;

/// <summary>Clears the PvP point templates that its children hold, keeping the children.</summary>
public sealed class DealPVPPoints : SceneComponent
{
    /// <summary>At once, so that a new set can be laid in the same frame.</summary>
    public void DelPVPTemplates()
    {
        foreach (var holder in SceneObject.Children.ToList())
        foreach (var template in holder.Children.ToList())
            template.DestroyNow();
    }
}
