namespace Client.WorldMap2.Canvas;

/// <summary>
/// Stands on the map's window and shows its chests button once the guide is over: the guide leads to the first
/// chest at the base, and a lottery opened from the map before then would take its road.
/// </summary>
public sealed class ChestsPastTheGuide : SceneComponent
{
    [Authored]
    internal SceneObject chests = null!;

    protected override void OnUpdate()
    {
        bool past =
            DataCenter.HasInstance
            && DataCenter.GetInstance().GetDataSave()?.player is { } player
            && player.newbieStatus >= Guide.Skipper.ZRSkipNewbie.DoneStatus;
        if (chests.ActiveSelf != past)
            chests.SetActive(past);
    }
}
