/*
 * Scripts the first battle as four steps that add to one Sequence in turn: arrive, move to a flag,
 * destroy scouts, outflank heavier tanks. Teams are followed by tag from step to step, so the
 * Terriers placed in the first step are used in all the later ones. The last step runs side
 * branches for defeat, for a frontal approach and for a time limit, and cancels each when it no
 * longer applies.
 */
using Content.Director;
using Content.Levels.Scripting;
using ZRGame.Flow.Lessons;

namespace Content.Levels;

/// <summary>A new player's first battle: one troop, and three things to do with it.</summary>
public sealed class Tutorial() : BattleScript(0, 1)
{
    /// <summary>
    /// A unit name, not a tag. It must be in the roster, because IdOf looks it up while the static
    /// fields are set and throws for an unknown name.
    /// </summary>
    const string Tank = "Terrier";
    /// <summary>
    /// This and the next three are tags. Some calls join them with a bar to name several groups at
    /// once.
    /// </summary>
    const string Terriers = "Terriers";
    const string Scouts = "Scouts";
    const string Yeomen = "Yeomen";
    const string Ironwoods = "Ironwoods";
    /// <summary>
    /// The time to get behind the enemy. When it runs out the deadline branch destroys the Yeomen,
    /// and their loss sets off Defeat.
    /// </summary>
    const float SecondsToFlank = 75;

    /// <summary>The closing card stays up while the result is reported and the next scene is loaded.</summary>
    const float ClosingSeconds = 2;
    /// <summary>
    /// Shared by the Prompt shown before play resumes and the Teach after it, so the order reads
    /// the same in both.
    /// </summary>
    const string FlankOrder = "Drag a wide curve from your tanks to the flag behind the enemy.";

    /// <summary>
    /// Ends on A5, where Flank puts its flag. Move the two together.
    /// </summary>
    static readonly Gesture Curve = Gesture.Drag(Terriers, "D6", "C7", "B6", "A5");

    /// <summary>The tanks of the player's one troop, as the colonel counts them.</summary>
    static readonly string? TanksOfATroop = Interface.NumberWords.Of(
        Army.Roster.ById(Scripting.Troop.IdOf(Tank)).Class.Count
    );

    /// <summary>
    /// The order matters: each step relies on teams, and in one case on an open scene, left by the
    /// step before.
    /// </summary>
    protected override void Write(Sequence script)
    {
        // Protects the Terriers, which stay so until Flank exposes them: the player cannot lose
        // the troop while learning to move and shoot.
        Arrive(script);
        // Its EndScene closes the scene that Arrive opened, after the first flag is up.
        Move(script);
        Attack(script);
        // Reaching the rear cancels the deadline and the correction, then swaps the protection:
        // the Ironwoods can be hurt and the Yeomen no longer can. Defeat runs on until the
        // Ironwoods are killed, since the Terriers can still be lost.
        Flank(script);
    }

    static void Arrive(Sequence script) =>
        script
            .Levels(allies: 5, player: 5)
            .LockCamera()
            .BeginScene()
            .Look("C5", zoom: 0.9f, turn: -50)
            .Player(Troop(Tank, "I4", Terriers))
            .Protect(Terriers)
            .Reveal()
            .Title("First Light", "11 September", "The enemy crossed the border in the night.")
            .And()
            .Look("H4", zoom: 0.16f, seconds: 4.5f)
            .Say($"Good morning, Commander. I am Colonel Hale, and those {TanksOfATroop} light tanks are yours.")
            .Say("The enemy is somewhere up this road. Let us go and find him.");

    static void Move(Sequence script) =>
        script
            .Flag("G5")
            .EndScene()
            .And()
            .Teach(
                "Move",
                "Hold the left mouse button on your tanks and drag to the flag.",
                Gesture.Drag(Terriers, "G5")
            )
            .About<NewbiePvESetPath>()
            .WhenPlayerEnters("G5")
            .StopTeaching()
            .RemoveFlag("G5")
            .Wait(1);

    /// <summary>
    /// The battle is paused while the scouts are placed and announced. The range stays on show only
    /// until the first hit, when the second lesson replaces the first; the step ends when the
    /// scouts are dead.
    /// </summary>
    static void Attack(Sequence script) =>
        script
            .Pause()
            .BeginScene()
            .Enemy(Target("Hare", "D4", Scouts))
            .Hold(Scouts)
            .Look("E5", zoom: 0.32f, seconds: 1.2f)
            .And()
            .Say("Enemy scouts! Their machine guns cannot hurt a tank. Run them down.", Mood.Urgent)
            .EndScene()
            .Resume()
            .Teach(
                "Attack",
                "Drag from your tanks onto the enemy. They open fire as soon as they are in range.",
                Gesture.Drag(Terriers, "D4")
            )
            .About<NewbiePvEViewAndRange>()
            .ShowRange(Terriers)
            .WhenAnyHit(Scouts)
            .HideRange(Terriers)
            .Teach("Attack", "On target. Your tanks keep firing by themselves until the scouts are destroyed.")
            .WhenKilled(Scouts)
            .StopTeaching();

    // The Ironwoods cannot be hurt until they are outflanked, and the Yeomen fall if that takes too long.
    static void Flank(Sequence script) =>
        script
            .Pause()
            .BeginScene()
            .Enemy(Target("Ironwood", "B4", Ironwoods))
            .Allies(Troop("Yeoman", "C4", Yeomen))
            .Hold($"{Ironwoods}|{Yeomen}|{Terriers}")
            .Protect(Ironwoods)
            .Expose(Terriers)
            .Look("C4", zoom: 0.46f, seconds: 1.2f)
            .And()
            .Say(
                "Well shot. But here come medium tanks, and our shells will bounce off their front plates.",
                Mood.Grave
            )
            .Say("My Yeomen will keep them busy. Swing round and hit them from behind, where the armour is thin.")
            .Flag("A5")
            .EndScene()
            .Prompt("Flank", FlankOrder, Curve)
            .About<NewbiePvESideAttack>()
            .Resume()
            .Teach("Flank", FlankOrder, Curve)
            .About<NewbiePvESideAttack>()
            .Meanwhile(out var defeat, Defeat)
            .Meanwhile(out var correction, CorrectFrontalAttack)
            .Meanwhile(out var deadline, other => other.Wait(SecondsToFlank).Destroy(Yeomen))
            .WhenPlayerEnters("A1", "B8")
            .Cancel(deadline)
            .Cancel(correction)
            .Expose(Ironwoods)
            .Protect(Yeomen)
            .Meanwhile(other => other.Look("B4", zoom: 0.25f, seconds: 1.5f))
            .Teach("Finish them", "Keep your tanks in range. Shots at the side and the rear do far more damage.")
            .About<NewbiePvEViewAndRange>()
            .WhenKilled(Ironwoods)
            .RemoveFlag("A5")
            .Cancel(defeat)
            .StopTeaching()
            .VictoryBanner()
            .Wait(2.5f)
            .BeginScene()
            .Say("That is how it is done, Commander. Get some rest: we have a valley to take back.")
            .Title("The road is open", "11 September", "On to the map, and the valley beyond.")
            .And()
            .Wait(ClosingSeconds)
            .Win();

    /// <summary>
    /// Runs beside Flank and replaces its lesson if the player drives at the enemy's front. Flank
    /// cancels it once the player is behind them, so that it cannot cover the closing lesson.
    /// </summary>
    static void CorrectFrontalAttack(Sequence script) =>
        script
            .Wait(3)
            .WhenPlayerEnters("D3", "D4")
            .Teach("Not head on", "Their front armour is too thick. Drag a curve round the side, to the flag.", Curve)
            .About<NewbiePvESideAttack>();

    /// <summary>
    /// Runs beside Flank and ends the battle if either group loses a team. Flank cancels it before
    /// the victory banner, so the two endings cannot both play.
    /// </summary>
    static void Defeat(Sequence script) =>
        script
            .WhenAnyKilled($"{Terriers}|{Yeomen}")
            .Pause()
            .StopTeaching()
            .BeginScene()
            .Say("We cannot beat them head on. Fall back, and this time get round behind them.", Mood.Grave)
            .Title("Fall back", "11 September", "The morning begins again, from the road.")
            .And()
            .Wait(ClosingSeconds)
            .Lose();
}
