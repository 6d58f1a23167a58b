using Content.Army;
using Engine.Maths;
using Engine.Scenes;
using Support.Scenes;
using ZRCommon.Effects;
using ZRGame.Presentation.Bullets;
using ZRGame.Simulation.Kernel;

namespace Journeys;

/// <summary>Blood from soldiers and sparks from armour spray back towards whoever fired, in a real fight.</summary>
sealed class FacingBlastsJourney : Journey
{
    const float Seconds = 30;
    const int BloodWanted = 5;
    const int SparksWanted = 3;

    /// <summary>A blast stands on its shell's course, and at its end: where the shell strikes the unit.</summary>
    const float Reach = 0.5f;

    readonly HashSet<ParticleControl> checkedBlasts = [];

    /// <summary>The shells in flight before this frame: one that bursts is gone from the scene by the end of the frame.</summary>
    readonly HashSet<BulletActor> shells = [];
    readonly HashSet<string> pictures = [];
    int blood,
        sparks;

    public override void Play(GameDriver player)
    {
        using var battle = new FieldBattle("PvE_1_1");
        battle.Add(FieldBattle.Line(BodyKind.Rifleman), ArmySide.Player, new(-15, -35));
        battle.Add(FieldBattle.Line(BodyKind.ArmouredCar), ArmySide.Player, new(25, -35));
        battle.Add(FieldBattle.Line(BodyKind.Rifleman), ArmySide.Enemy, new(-15, 35));
        battle.Add(FieldBattle.Line(BodyKind.LightTank), ArmySide.Enemy, new(25, 35));
        battle.Fighting = true;
        battle.Look(MapViews.Near);

        for (float time = 0; time < Seconds && (blood < BloodWanted || sparks < SparksWanted); time += Host.FrameTime)
        {
            // A blast that is over is kept for a later one of its name, which is checked afresh.
            checkedBlasts.RemoveWhere(blast => !blast.SceneObject.ActiveInHierarchy);
            shells.UnionWith(SceneObject.FindComponents<BulletActor>());
            shells.RemoveWhere(shell => shell.BlastPtlName != "");
            battle.PlayUnseen(Host.FrameTime);
            foreach (var (blast, kind) in NewTurnedBlasts())
                if (pictures.Add(kind))
                {
                    battle.Look(MapViews.Near with { Distance = 40, Focus = blast.SceneObject.Position.XZ });
                    battle.PlayUnseen(Host.FrameTime * 4);
                    player.Screenshot($"blast-{kind}");
                    battle.Look(MapViews.Near);
                }
        }

        Assert.True(blood >= BloodWanted, $"{blood} soldiers bled towards the shooter");
        Assert.True(sparks >= SparksWanted, $"{sparks} bullets struck sparks towards the shooter");
    }

    /// <summary>How far along its course from muzzle to impact a point lies, from 0 to 1.</summary>
    static float Along(BulletActor shell, Vector3 at)
    {
        var (from, to, point) = (shell.StartPosition.XZ, shell.EndPosition.XZ, at.XZ);
        return Vector2.Dot(point - from, to - from) / MathF.Max(Vector2.DistanceSquared(from, to), 1e-4f);
    }

    static float OffCourse(BulletActor shell, Vector3 at)
    {
        var (from, to, point) = (shell.StartPosition.XZ, shell.EndPosition.XZ, at.XZ);
        float along = Math.Clamp(
            Vector2.Dot(point - from, to - from) / MathF.Max(Vector2.DistanceSquared(from, to), 1e-4f),
            0,
            1
        );
        return Vector2.Distance(point, from + (to - from) * along);
    }

    /// <summary>Each blast that turns to the shooter, once, after checking that it faces the way its shell came.</summary>
    IEnumerable<(ParticleControl Blast, string Kind)> NewTurnedBlasts()
    {
        foreach (var blast in SceneObject.FindComponents<ParticleControl>())
        {
            if (blast.GetEffectName() is not { } name || !BulletActor.TurnsToShooter(name) || !checkedBlasts.Add(blast))
                continue;
            var at = blast.SceneObject.Position;
            // A shell that is made and bursts within one frame is never seen in flight.
            if (
                shells
                    .Where(shell =>
                        shell.BlastPtlName != "" && name.StartsWith(shell.BlastPtlName, StringComparison.Ordinal)
                    )
                    .Where(shell => OffCourse(shell, at) < Reach)
                    .MinBy(shell => OffCourse(shell, at))
                is not { } shell
            )
                continue;
            var back = Vector3.Normalize((shell.StartPosition - shell.EndPosition) with { Y = 0 });
            Assert.True(
                Vector3.Dot(blast.SceneObject.Forward, back) > 0.99f,
                $"{name} faces {blast.SceneObject.Forward}, its shooter lies {back}"
            );
            Assert.True(
                Vector3.Distance(at, shell.EndPosition) < Reach,
                $"{name} bursts {Along(shell, at):P0} of the way to where its shell strikes"
            );
            bool bleeds = name.Contains("blood", StringComparison.Ordinal);
            (blood, sparks) = bleeds ? (blood + 1, sparks) : (blood, sparks + 1);
            yield return (blast, bleeds ? "blood" : "sparks");
        }
    }
}
