namespace Client.Hud.Notices;

/// <summary>Keeps a countdown on each cell where reinforcements are due.</summary>
public sealed class ReinforcementTimeManager : SceneComponent
{
    /// <summary>Hidden, and copied for each cell.</summary>
    [Authored]
    internal ReinforcementTimer item = null!;

    readonly Dictionary<int, ReinforcementTimer> dict = [];

    public static ReinforcementTimeManager? Instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>Replaces the cell's countdown, if it has one.</summary>
    public void AddReinforcementTip(int gridIndex, Vector3 position, Quaternion rotation, float timer)
    {
        RemoveReinforcementTip(gridIndex);
        var tip = dict[gridIndex] = item.SceneObject.Instantiate(SceneObject).RequireComponent<ReinforcementTimer>();
        tip.SceneObject.SetActive(true);
        tip.Init(position, rotation, timer);
    }

    public void RemoveReinforcementTip(int gridIndex)
    {
        if (dict.Remove(gridIndex, out var tip))
            tip.SceneObject.Destroy();
    }

    protected override void OnCreate()
    {
        Instance = this;
        item.SceneObject.SetActive(false);
    }
}
