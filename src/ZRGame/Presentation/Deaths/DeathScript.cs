/*
 * Parses the text of one death and builds the tasks that play it. Build splits the text into
 * steps, Token finds each token's kind and argument, and Make and Special pick the task. Tokens
 * are read from left to right, and their order matters: SwapModel sets target to the wreck, so
 * animations, fading and charring that come after an M act on the wreck, while Model stays the
 * actor's own object.
 */
using System.Text.RegularExpressions;

namespace ZRGame.Presentation.Deaths;

/// <summary>Turns a death's text, such as "A[Fall]E[Fire#1],M[Ruin]", into tasks: commas part steps, whose tokens run together.</summary>
internal sealed partial class DeathScript(UnitActor actor, Bullet.HitInfo hit, bool vanishes)
{
    const float MostSwerve = 30;

    static readonly string[] CrewDeaths = ["Infantry_Death01", "Infantry_Death05"];

    // The hit goes back to the battle's pool once this frame has shown it, so the script keeps what it needs of it.
    readonly bool splash = hit.bRangeAttack;
    readonly Vector2 blastPosition = hit.blastPosition;
    readonly Vector2 shot = hit.direction;

    /// <summary>The model, or its wreck once one has been swapped in.</summary>
    SceneObject target = actor.SceneObject;

    SceneObject Model => actor.SceneObject;

    /// <summary>The way that the blow travels over the ground.</summary>
    Vector2 Wave => splash ? Model.Position.XZ - blastPosition : shot;

    /// <summary>Text that is no token is passed over.</summary>
    public TStreamTask Build(string steps)
    {
        var root = new TStreamTask();
        foreach (string step in steps.Split(','))
            root.InsertTask(
                TStreamTask.Together(
                    Token().Matches(step).Select(token => Make(token.Groups[1].Value, token.Groups[2].Value))
                )
            );
        return root;
    }

    /// <summary>
    /// Group 1 is the kind and group 2 the argument: "E[Fire#1]" gives E and Fire#1. Build splits
    /// at commas before matching, so an argument cannot hold one.
    /// </summary>
    [GeneratedRegex(@"([^\[\]\s]*)\[([^\]]*)\]")]
    private static partial Regex Token();

    /// <summary>
    /// An empty argument or an unknown kind gives null without logging; an unknown name under S is
    /// logged by Reject.
    /// </summary>
    TStreamTask? Make(string kind, string argument) =>
        kind switch
        {
            _ when argument.Length == 0 => null,
            "A" => new UnitAnimationTask(target, argument),
            "E" => new UnitPlayEffectTask(actor, argument),
            "M" => SwapModel(argument),
            "S" => Special(argument),
            _ => null,
        };

    TStreamTask? Special(string name) =>
        name switch
        {
            "Infantry_flyB" or "Infantry_flyL" or "Infantry_flyF" or "Infantry_flyR" => ThrowSoldier(side: name[^1]),
            "OperatorDie" => KillCrew(),
            "MotoDriverDie" => KillDrivers("Infantry_V_R12_Driver01_Death01", "Infantry_V_R12_Driver02_Death07"),
            "JeepDriverDie" => KillDrivers("Infantry_V_Willis_Driver01_Death01", "Infantry_V_Willis_Driver02_Death08"),
            "Fadeout" => new UnitFadeoutTask(target, vanishes),
            "ReplaceDeathMat" => new UnitReplaceDeathMat(target),
            "BatteryFly" => BlowOffTurret(),
            "GravityDown" => new UnitGravityDownTask(Model),
            "OutOfControl" => new VehicleOutOfControlTask(Model, Swerved(Model.Forward), Model.Forward),
            "Collapse" or "Reverse" => new UnitCollapseTask(Model, Swerved(-Model.Forward)),
            _ => Reject($"Content={name},无法识别！"),
        };

    TStreamTask SwapModel(string wreck)
    {
        var swap = new UnitReplaceModelTask(actor, wreck, shot);
        target = swap.ReplaceObj;
        return swap;
    }

    /// <summary>
    /// The last letter of the token's name picks the clip: "Infantry_flyB" gives
    /// Infantry_Death13_B01. The name is left on the actor, not handed to the task.
    /// </summary>
    TStreamTask ThrowSoldier(char side)
    {
        actor.InfantryBlastAnimationName = $"Infantry_Death13_{side}01";
        return new UnitInfantryBlastFlyTask(Model, Wave);
    }

    /// <summary>
    /// The clip is drawn once, before the crew is gone through, so all of its members play the same
    /// one.
    /// </summary>
    TStreamTask? KillCrew()
    {
        string clip = CrewDeaths[Dice.Range(0, CrewDeaths.Length)];
        return actor.Stage?.GetOperators() is { } crew
            ? TStreamTask.Together(crew.Select(member => new UnitAnimationTask(member.SceneObject, clip)))
            : Reject("Cann't Get Operators!");
    }

    /// <summary>
    /// Drivers and clips are paired by position, and whatever the longer list has left over is
    /// dropped. An empty seat gives null instead of being filtered out, so that the next driver
    /// still gets his own clip.
    /// </summary>
    TStreamTask KillDrivers(params string[] clips) =>
        TStreamTask.Together(
            (actor.Stage?.GetOperators2() ?? []).Zip(
                clips,
                (driver, clip) => driver is null ? null : new UnitAnimationTask(driver, clip)
            )
        );

    TStreamTask BlowOffTurret()
    {
        var turret = target.FindDeep("Tank_Head_C01");
        if (turret is null)
            ZROutput.LogWarning("Cann't find Tank_Head_C01");
        // The height is twice the larger ground part, so the throw is steep whatever its course: a
        // wave of (3, -4) gets a height of 8.
        var blast = Wave.OnGround(2 * MathF.Max(MathF.Abs(Wave.X), MathF.Abs(Wave.Y)));
        SceneObject?[] parts = [turret, actor.FrameAnimationWeapon];
        // Missing parts are left out, so the weapon still flies when no turret is found.
        return TStreamTask.Together(
            parts.OfType<SceneObject>().Select(part => new UnitTankBatteryFlyTask(part, blast))
        );
    }

    /// <summary>
    /// Turns a direction about the vertical by a random angle, up to MostSwerve degrees either way.
    /// </summary>
    static Vector3 Swerved(Vector3 direction) => Rotation.Euler(0, Dice.Range(-MostSwerve, MostSwerve), 0) * direction;

    static TStreamTask? Reject(string error)
    {
        ZROutput.LogError(error);
        return null;
    }
}
