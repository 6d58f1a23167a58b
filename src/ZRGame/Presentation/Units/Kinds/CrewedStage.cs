using ZRGame.Assets;

namespace ZRGame.Presentation.Units.Kinds;

/// <summary>Shows a unit that has figures riding on its model.</summary>
public abstract class CrewedStage(int id, Unit unit) : UnitStage(id, unit)
{
    /// <summary>Set in the unit's id, these give the ids of its crew.</summary>
    protected const int FirstCrew = 0x50000000;
    protected const int SecondCrew = 0x60000000;

    /// <summary>The crew's node in a gun's model, which the models are built with.</summary>
    public const string Driver = "Driver";

    /// <summary>How a figure sits on a driver bone.</summary>
    protected static readonly Vector3 OnBone = new(0, -90, 0);

    /// <summary>How a figure stands on a node whose z axis points up.</summary>
    protected static readonly Vector3 OnMount = new(90, 0, 0);

    protected readonly List<UnitActor> crew = [];

    public override IReadOnlyList<UnitActor>? GetOperators() => crew;

    protected override void DestroyOperators()
    {
        foreach (var member in crew)
            member.Remove();
    }

    /// <summary>Null when there is no seat, or no such figure.</summary>
    protected T? Seat<T>(string figure, SceneObject? seat, Vector3 eulerAngles, int crewBits = FirstCrew)
        where T : UnitActor, new()
    {
        if (seat is null)
            return null;
        if (
            AssetGame.GetInstance().GetTemplateUnitGameL1(figure, Liveries.Of(Team))?.Instantiate(seat) is not { } model
        )
        {
            ZROutput.LogError($"No Model : {figure}");
            return null;
        }

        model.LocalPosition = Vector3.Zero;
        model.LocalEulerAngles = eulerAngles;
        model.LocalScale = new Vector3(DataInScript.Instance.unitSizeForOperator);
        return Enlist<T>(model, crewBits);
    }

    protected T Enlist<T>(SceneObject model, int crewBits = FirstCrew)
        where T : UnitActor, new()
    {
        var member = UnitActor.AddTo<T>(model, GetId() | crewBits, Team);
        member.ForbideUpdate = true;
        crew.Add(member);
        return member;
    }

    protected static SceneObject? FindNode(SceneObject model, string path, string error)
    {
        var node = model.Find(path);
        if (node is null)
            ZROutput.LogError(error);
        return node;
    }
}
