namespace Client.DevTools;

/// <summary>Switches its object off as soon as it is made, unless the game runs for a developer.</summary>
public sealed class DeveloperOnly : SceneComponent
{
    protected override void OnCreate()
    {
        if (!TestFlag.Enable())
            SceneObject.SetActive(false);
    }
}
