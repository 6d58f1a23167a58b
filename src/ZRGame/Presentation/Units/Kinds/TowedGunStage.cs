/*
 * Seats two operators on the gun's driver bones and passes each synced state on to them as well as
 * to the gun.
 */
namespace ZRGame.Presentation.Units.Kinds;

/// <summary>Shows a gun and the two men who serve it.</summary>
public abstract class TowedGunStage<T>(int id, Unit unit) : CrewedStage(id, unit)
    where T : UnitActor, new()
{
    public override void Sync(Vector2 position, Vector2 direction, string state)
    {
        base.Sync(position, direction, state);
        foreach (var member in crew)
            SyncDetection(member, state);
    }

    protected override void SetUp(SceneObject model)
    {
        var bones = AddActorComponent<T>(model).SpecialBones;
        Seat<UnitActorOperator>(Driver, bones?.m_driver1Trs, OnBone)?.DefaultAnim = "Infantry_TDF_ArtyF_AA_Fire02";
        // The second man needs his own id bits: for unit 7 the crew's ids are 0x50000007 and
        // 0x60000007. A missing bone leaves its seat empty.
        Seat<UnitActorOperator>(Driver, bones?.m_driver2Trs, OnBone, SecondCrew)?.DefaultAnim =
            "Infantry_TDF_ArtyF_AA_Fire01";
    }
}
