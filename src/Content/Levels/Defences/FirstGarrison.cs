/*
 * Teaches placing a garrison: a spoken scene first, then two notes while the player deploys.
 */
using Content.Levels.Scripting;

namespace Content.Levels.Defences;

/// <summary>The guide's first visit to the garrison.</summary>
public sealed class FirstGarrison() : DefenceScript(ZRGame.Assets.ScriptNames.GarrisonLessonId(1))
{
    protected override void Introduce(Sequence script)
    {
        // Keeps the default look at F5 and the reveal, which must come before the scene that talks
        // over them.
        base.Introduce(script);
        script
            .BeginScene()
            .Say("Other commanders will raid this post while you are away. Leave a garrison to meet them.")
            .EndScene();
    }

    /// <summary>
    /// Runs beside the deployment and is cancelled when that ends, so the second note needs a troop
    /// placed first.
    /// </summary>
    protected override void Teach(Sequence script) =>
        script
            .Teach(
                "Garrison",
                "Drag troops and defences onto the green spots. The attack comes from the red ones.",
                corner: OverTheLayout
            )
            .WhenTroopPlaced()
            .Teach("Garrison", "Spend at least half of your supply, then save.", corner: OverTheLayout);
}
