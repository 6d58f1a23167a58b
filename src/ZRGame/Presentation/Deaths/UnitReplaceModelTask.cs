using ZRGame.Assets;
using ZRGame.Simulation.Geometry;

namespace ZRGame.Presentation.Deaths;

/// <summary>Hides a model and puts a wreck in its place, turned to fall away from the hit.</summary>
public sealed class UnitReplaceModelTask(UnitActor actor, string wreckName, Vector2 hitDirection) : TStreamTask
{
    /// <summary>A wreck's piece that falls away from the hit: a child of the wreck's root.</summary>
    public const string Fallen = "01";

    /// <summary>A piece within the fallen one that is turned back, so that it keeps the model's own heading.</summary>
    public const string Standing = "Anim/03";

    static readonly Vector3 OutOfSight = new(-10000);

    /// <summary>Made at once, so that later tasks can be given it.</summary>
    public SceneObject ReplaceObj { get; } = CreateWreck(wreckName, actor.alliance);

    public override bool Enter()
    {
        ReplaceObj.SetPose(actor.SceneObject.Position, actor.SceneObject.Rotation);
        float yaw =
            Vectors.Angle(Vector2.UnitY, -hitDirection) * ToolVectors.Vector2Cross(Vector2.UnitY, -hitDirection);
        Turn(ReplaceObj, yaw);
        actor.HideSelf(true);
        return true;
    }

    public override bool Tick() => false;

    /// <summary>Turns a wreck's fallen piece by the yaw, and its standing piece back by as much.</summary>
    public static void Turn(SceneObject wreck, float yaw)
    {
        if (wreck.Find(Fallen) is not { } fallen)
            return;
        fallen.LocalEulerAngles = new Vector3(-90, yaw, 0);
        fallen.Find(Standing)?.LocalEulerAngles = new Vector3(0, 0, -yaw);
    }

    static SceneObject CreateWreck(string name, string alliance)
    {
        if (AssetGame.GetInstance().GetTemplateUnitGameL1(name, alliance) is { } template)
            return template.Instantiate(OutOfSight, Quaternion.Identity);
        ZROutput.LogWarning($"replaceModelName={name},alliance={alliance} IS NULL!CANNOT GETTEMPLATE!");
        return new SceneObject(name);
    }
}
