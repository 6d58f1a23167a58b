/*
 * Chooses the driving clips of a turretless tracked model by the start of its name, before the
 * base starts the model.
 */
namespace ZRGame.Presentation.Models.Kinds;

/// <summary>A tracked model with no turret.</summary>
public sealed class UnitActorTankA : TankActor
{
    /// <summary>By the start of the model's name.</summary>
    static readonly (string Name, DrivingClips Clips)[] Families =
    [
        ("TD", DrivingClips.Tank),
        ("AAT", new("AAT_")),
        ("Arty", new("Arty_")),
    ];

    protected override void StartModel()
    {
        // TankActor reads the clips when a move starts, so they must be set by then.
        clips = ClipsFor(SceneObject.Name);
        if (SpecialBones is null && Stage is not null)
            ZROutput.LogError($"{SceneObject.Name} has no SpecialBones!!");
        base.StartModel();
    }

    static DrivingClips ClipsFor(string modelName)
    {
        foreach (var (name, family) in Families)
            if (modelName.StartsWith(name, StringComparison.Ordinal))
                return family;
        // With no family matched the model still starts, on clips without a prefix.
        ZROutput.LogError("Cant Distinguish Unit!!");
        return new DrivingClips("");
    }
}
