/*
 * Stands a gun nest on the ground once and seats an operator in it. The empty Sync ignores later
 * positions and states, and GetSightNode gives null until SetUp has run.
 */
namespace ZRGame.Presentation.Units.Kinds;

/// <summary>Shows a gun nest and its gunner.</summary>
public sealed class UnitStageSandbag(int id, Unit unit) : CrewedStage(id, unit)
{
    const string SightPath = "All/All_Tank/Tank_Body_C01";
    /// <summary>
    /// The seat lies below the sight node, so the gunner turns along with it.
    /// </summary>
    const string SeatPath =
        $"{SightPath}/Tank_Body_C02/Tank_Body/Tank_Body_C03/Tank_Body_RIG/Infantry01_C01/Infantry01";

    SceneObject? m_sightNode;

    /// <summary>The part that turns.</summary>
    public SceneObject? GetSightNode() => m_sightNode;

    public override void Sync(Vector2 position, Vector2 direction, string state) { }

    protected override void SetUp(SceneObject model)
    {
        AddFixedActor<UnitActorSandbag>(model);
        m_sightNode = FindNode(model, SightPath, $"Sandbag Cannot Find sightPath Node:{SightPath}");
        var seat = FindNode(model, SeatPath, $"Sandbag Cannot Find driveNode:{SeatPath}");
        Seat<UnitActorOperator>(Driver, seat, OnMount)?.DefaultAnim = "Infantry_AA_37mmFlak_Driver01";
    }
}
