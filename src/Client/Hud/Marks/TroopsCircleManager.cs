/*
 * Maps unit ids to circles, which either ride on a unit's model or are moved by UpdateCircle.
 */
namespace Client.Hud.Marks;

/// <summary>Keeps a circle under each unit of the team that the player holds.</summary>
public sealed class TroopsCircleManager : SceneComponent
{
    [Authored]
    internal Template circle = null!;

    readonly Dictionary<int, TroopCircleCreater> DictCircles = [];

    public static TroopsCircleManager? Instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>The circle goes with the model, and ends with it.</summary>
    public void AddCircle(int unitId, float radius, SceneObject model)
    {
        AddCircle(unitId, radius, model.Position);
        // The other overload has already removed any earlier circle and placed this one at the
        // model, so only the parent changes here.
        DictCircles[unitId].SceneObject.SetParent(model);
    }

    public void AddCircle(int unitId, float radius, Vector3 position)
    {
        DelCircle(unitId);
        var made = DictCircles[unitId] = circle.Instantiate<TroopCircleCreater>(SceneObject);
        made.Create(radius);
        made.SceneObject.Position = position;
    }

    /// <summary>
    /// A circle destroyed along with its model can leave its entry behind, hence the check that it
    /// is alive.
    /// </summary>
    public void UpdateCircle(int unitId, Vector3 position) =>
        DictCircles.GetValueOrDefault(unitId).IfAlive()?.SceneObject.Position = position;

    public void DelCircle(int unitId)
    {
        if (DictCircles.Remove(unitId, out var old))
            old.IfAlive()?.SceneObject.DestroyNow();
    }

    protected override void OnCreate() => Instance = this;
}
