/*
 * Adds the vehicle's component, then seats up to two drivers on the bones that it names. Their
 * objects are kept by seat for GetOperators2, with null where Seat gave no driver.
 */
namespace ZRGame.Presentation.Units.Kinds;

/// <summary>Shows a car or a motorcycle, with a rider in each seat that it has.</summary>
public sealed class UnitStageVehicle(int id, Unit unit) : CrewedStage(id, unit)
{
    static readonly string[] OpenVehicles = ["V_R12", "V_Willis"];

    SceneObject? drive1;
    SceneObject? drive2;

    public override IReadOnlyList<SceneObject?> GetOperators2() => [drive1, drive2];

    protected override void SetUp(SceneObject model)
    {
        var bones = AddActorComponent<UnitActorVehicle>(model).SpecialBones;
        drive1 = SeatDriver(model, bones?.m_driver1Trs, 1);
        drive2 = SeatDriver(model, bones?.m_driver2Trs, 2);
    }

    SceneObject? SeatDriver(SceneObject model, SceneObject? seat, int number)
    {
        if (Seat<UnitActorOperator>(Driver, seat, OnBone) is not { } driver)
            return null;
        // The model's name ends in the unit's id, so only its start is compared. A name such as
        // "V_Willis_7" with seat 2 gives "Infantry_V_Willis_Driver02". For other vehicles the
        // driver stays seated, but gets no clip here.
        if (Array.Find(OpenVehicles, prefix => model.Name.StartsWith(prefix, StringComparison.Ordinal)) is { } vehicle)
            driver.DefaultAnim = $"Infantry_{vehicle}_Driver0{number}";
        else
            ZROutput.LogError("Unknow Vehicle");
        return driver.SceneObject;
    }
}
