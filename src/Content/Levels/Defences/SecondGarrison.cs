/*
 * Shows one note on drawing march paths while the player deploys, and keeps the base class's
 * opening and battle flow unchanged.
 */
using Content.Levels.Scripting;

namespace Content.Levels.Defences;

/// <summary>The guide's second visit to the garrison.</summary>
public sealed class SecondGarrison() : DefenceScript(ZRGame.Assets.ScriptNames.GarrisonLessonId(2))
{
    protected override void Teach(Sequence script) =>
        script.Teach(
            "Standing orders",
            "Drag a path from a troop, and it will march that way when the attack begins.",
            corner: OverTheLayout
        );
}
