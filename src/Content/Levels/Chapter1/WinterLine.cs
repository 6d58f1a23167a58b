/*
 * Supplies the opening scene of a scripted defence and leaves the battle itself to DefenceScript.
 * Its chapter and level come from ScriptNames.ScriptedDefence, through Scripted, which feeds the
 * script's id, its map and the title in Introduce, so the three cannot drift apart.
 */
using Content.Director;
using Content.Levels.Defences;
using Content.Levels.Scripting;
using ZRGame.Assets;

namespace Content.Levels.Chapter1;

/// <summary>A defence behind a river, in the snow.</summary>
public sealed class WinterLine()
    : DefenceScript(
        ScriptNames.DefenceId(Campaign.Level(Scripted.Chapter, Scripted.Level).Defence!.Value.ShelterTask),
        LevelMaps.Of(Scripted.Chapter, Scripted.Level)
    )
{
    /// <summary>
    /// Static because arguments to a base constructor cannot read instance members. The level it
    /// names must have a Defence: the "!" in the constructor only quiets the compiler, and a
    /// missing one fails when the script is created.
    /// </summary>
    static (int Chapter, int Level) Scripted => ScriptNames.ScriptedDefence;

    /// <summary>
    /// The rings are cleared before the scene ends, so that they do not stay on the fords during
    /// the defence.
    /// </summary>
    protected override void Introduce(Sequence script) =>
        script
            .BeginScene()
            .Look("E5", zoom: 0.3f, turn: -30)
            .Reveal()
            .Title(Campaign.Level(Scripted.Chapter, Scripted.Level))
            .And()
            .Look("F5", zoom: 1, seconds: 4.5f)
            .Taunt("Your engines are frozen and your men are cold. We shall dine in your headquarters tonight.")
            .Ring("E5")
            .Ring("E6")
            .Say(
                "They must come over the fords, a few at a time. Cover the middle one with everything that can pierce armour."
            )
            .Say(
                "Hold the headquarters until the clock runs out, or leave them nothing to attack it with.",
                Mood.Urgent
            )
            .ClearMarks()
            .EndScene();
}
