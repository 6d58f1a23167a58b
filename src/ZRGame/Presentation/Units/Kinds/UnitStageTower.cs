/*
 * Stands a tower on the ground once and seats a rifleman on its mount. Sync then turns only that
 * rifleman, and ignores position and state.
 */
namespace ZRGame.Presentation.Units.Kinds;

/// <summary>Shows a watchtower. Its rifleman does the turning and the firing.</summary>
public sealed class UnitStageTower(int id, Unit unit) : CrewedStage(id, unit)
{
    const string Figure = "Rifle";
    const int RifleWeapon = 1;

    UnitActor? rifleman;

    /// <summary>
    /// Without a living rifleman, or when he gives no points, the tower's own fire points are used.
    /// </summary>
    public override Vector3[]? GetFirePoints() => rifleman.IfAlive()?.GetFirePoints() ?? base.GetFirePoints();

    public override void Sync(Vector2 position, Vector2 direction, string state) =>
        rifleman.IfAlive()?.SceneObject.Forward = direction.OnGround();

    protected override void SetUp(SceneObject model)
    {
        AddFixedActor<UnitActorTower>(model);
        var mount = FindNode(model, "All/Infantry01", "Tower Cannot Find All/Infantry01 Node!");
        rifleman = Seat<UnitActorInfantry>(Figure, mount, OnMount);
        rifleman?.FAModelName = Figure;
        rifleman?.SwitchWeapon(RifleWeapon);
    }
}
