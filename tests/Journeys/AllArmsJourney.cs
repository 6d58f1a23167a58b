/*
 * Plays a battle with all units of both factions and checks that their models behave as their
 * kinds should. Play deploys the two sides, then alternates short stretches of simulation with
 * Watch, and takes a screenshot after every 60 glances. Watch checks some rules at once, such as
 * models staying near their units, and gathers the rest in fields: sights not yet seen, dead
 * tanks, and the times and heights of shells. These are judged only after the last picture, since
 * a sight may turn up at any point of the battle.
 */
using Content.Army;
using Engine.Animation;
using Engine.Maths;
using Support.Scenes;
using ZRCommon.Rigs;
using ZRData;
using ZRGame.Presentation.Bullets;
using ZRGame.Presentation.Models;
using ZRGame.Presentation.Models.Kinds;
using ZRGame.Presentation.Units;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;
using ZRLibrary.Logging;

namespace Journeys;

/// <summary>Every unit of the roster meets on one map, and must be seen to do what its kind does.</summary>
sealed class AllArmsJourney : Journey
{
    /// <summary>
    /// Twelve pictures of 60 glances of 0.1 seconds make a battle of 72 seconds.
    /// </summary>
    const float Glance = 0.1f;
    const int GlancesPerPicture = 60;
    const int Pictures = 12;
    const int TroopsInLine = 8;
    const float TroopGap = 42;
    const float StartLine = 85;
    const float Airfield = 340;

    /// <summary>A model trails its unit by about a third of a second.</summary>
    const float LagSeconds = 0.6f;
    /// <summary>
    /// This distance is allowed on top of the lag, so that a unit standing still has some room too.
    /// At a speed of 10 the limit is 6 + 10 * 0.6 = 12.
    /// </summary>
    const float Slack = 6;
    const float LongestFlight = 6;

    /// <summary>
    /// Each sight has to be seen at least once, on any model. The type is tested first where a
    /// measurement needs bones or effects that other kinds may lack.
    /// </summary>
    static readonly (string What, Func<UnitActor, bool> Shows)[] Sights =
    [
        ("a turret tracks", model => model is UnitActorTankB && Traverse(model) > 20),
        ("a barrel recoils", model => Plays(model, "Tank_Fire01")),
        ("a soldier runs", model => Plays(model, "Infantry_Forward02")),
        ("a soldier fires prone", model => Plays(model, "Rifle_Fire03")),
        ("a gun is towed", model => model is TowedGunActor { legStep: 3 }),
        ("a gun deploys", model => Plays(model, "TDF_Currency_Prepare01")),
        ("flak is levelled", model => model is UnitActorAAGun { WeaponName: "1" } && Elevation(model) < 15),
        ("a plane banks", model => model is PlaneActor && MathF.Abs(model.SceneObject.Right.Y) > 0.2f),
        ("a fighter dives", model => model is UnitActorPlaneFighter && model.SceneObject.Forward.Y < -0.5f),
    ];

    /// <summary>
    /// Starts with all the sights and shrinks as they are seen, so whatever is left at the end
    /// names what failed.
    /// </summary>
    readonly HashSet<string> unseen = [.. Sights.Select(sight => sight.What)];
    readonly HashSet<UnitActor> deadTanks = [];

    /// <summary>When each shot was first seen in flight, by its actor and the shot's id: an actor that lands carries a later shot.</summary>
    readonly Dictionary<(BulletActor Actor, int Shot), float> shells = [];
    float highestShell;

    public override void Play(GameDriver player)
    {
        // The log is opened before the battle and, as using declarations end in reverse, closed
        // after it, so it also hears the loading and the clearing up.
        using var log = new LogCapture();
        using var battle = new FieldBattle("PvE_1_1");
        Deploy(battle, ArmySide.Player, Roster.Allies, south: 1);
        Deploy(battle, ArmySide.Enemy, Roster.Axis, south: -1);
        battle.Fighting = true;

        for (int picture = 0; picture < Pictures; picture++)
        {
            battle.Look(ViewFor(picture));
            for (int glance = 0; glance < GlancesPerPicture; glance++)
            {
                battle.PlayUnseen(Glance);
                Watch();
            }
            player.Screenshot($"battle-{picture:00}");
        }

        Assert.True(log.Errors.Count == 0, string.Join('\n', log.Errors.Distinct()));
        Assert.DoesNotContain(log.Warnings, warning => warning is "No Config!!!!!!!!!" or "BlastEffect is null!!");
        Assert.Empty(unseen);
        // The highest point of all shots must show a real arc, of at least 15, and no shot may
        // climb beyond 250.
        Assert.InRange(highestShell, 15, 250);
        // A shot that landed may have any age. Only those still in the air are held to the longest
        // flight, which finds shells that hang or miss their end.
        Assert.All(shells, shell => Assert.False(InFlight(shell.Key) && Clock.Time - shell.Value > LongestFlight));
        // At least one tank's wreck must still be on the map after its stage has gone.
        Assert.Contains(deadTanks, wreck => wreck.IsAlive() && !FieldBattle.Stages.Contains(wreck.Stage));
    }

    static void Deploy(FieldBattle battle, int side, int faction, int south)
    {
        // Going prone is a matter of chance, so there are riflemen to spare.
        var lines = Enumerable
            .Repeat(Roster.ById(Roster.RiflemenId), 2)
            .Concat(Roster.All.Where(line => line.Side == faction))
            .OrderBy(line => line.Class.Flies);
        // The sort is stable and puts false first, so ground units fill the front places and
        // aircraft take the last ones.
        foreach (var (index, line) in lines.Index())
        {
            // Eight places are centred on zero, from -3.5 * 42 = -147 to 147. The division for the
            // depth is between integers, so units 0 to 7 stand at 85 and units 8 to 15 at 127. The
            // factor south then turns the whole formation round for the other side.
            float across = (index % TroopsInLine - (TroopsInLine - 1) / 2f) * TroopGap;
            float depth = line.Class.Flies ? Airfield : StartLine + index / TroopsInLine * TroopGap;

            // The defences are all the Allies', so the Axis needs better troops to reach them.
            battle.Add(line, side, new Vector2(across, -depth) * south, level: faction == Roster.Axis ? 10 : 6);
        }
    }

    /// <summary>Goes through every level of detail, and stays near where the shooting is.</summary>
    static MapViews.View ViewFor(int picture)
    {
        MapViews.View[] views = [MapViews.Middle, MapViews.Near, MapViews.Near, MapViews.Far];
        var busy = FieldBattle.Teams.Where(team => team.IsTeamAttacking && !team.IsInCategory(UnitCategories.Aircraft));
        // Picks the attacking ground team nearest the middle of the map. With no team attacking,
        // the default value stands in and the view looks at the origin.
        var focus = busy.Select(team => team.GetPosition()).DefaultIfEmpty().MinBy(place => place.Length());
        return views[picture % views.Length] with { Focus = focus };
    }

    static bool Plays(UnitActor model, string clip) => model.GetComponent<ClipPlayer>()?.IsClipPlaying(clip) ?? false;

    /// <summary>
    /// The angle between the hull's right and the gun's right is 0 while the gun points straight
    /// ahead and grows as it turns to either side.
    /// </summary>
    static float Traverse(UnitActor tank) => Vectors.Angle(tank.SceneObject.Right, tank.SpecialBones!.m_gunTrs!.Right);

    /// <summary>
    /// The angle above the horizon: a barrel 80 degrees from straight up gives 10, which counts as
    /// levelled.
    /// </summary>
    static float Elevation(UnitActor gun) =>
        90 - Vectors.Angle(Vector3.Up, gun.GetComponent<EffectUnit>()!.effectGun!.SceneObject.Forward);

    static void AssertFollows(UnitStage stage, UnitActor model)
    {
        // Height is left out, because the unit's position is flat.
        var unit = stage.GetUnit();
        float lag = Vector2.Distance(model.SceneObject.Position.XZ, unit.GetPosition());
        Assert.True(lag <= Slack + unit.GetTeam().GetBuffedSpeed() * LagSeconds, $"{model} is {lag} from its unit");
    }

    void Watch()
    {
        foreach (var stage in FieldBattle.Stages)
        {
            if (stage.Actor is not { } model)
                continue;
            // Dead tanks must be noted before the next check, which skips dead models.
            if (model is { IsDead: true } and TankActor)
                deadTanks.Add(model);
            if (model.IsDead || model.IsAutoRetreating)
                continue;
            unseen.ExceptWith(Sights.Where(sight => sight.Shows(model)).Select(sight => sight.What));
            if (model is not PlaneActor)
                AssertFollows(stage, model);
            // From the middle level of detail upwards, a soldier must show exactly one thing in
            // his hand: neither none nor two at once.
            if (model is UnitActorInfantry && model.GetLODType() >= LODType.Middle)
                Assert.Single(model.SpecialBones!.m_infantryHand!.Children, prop => prop.ActiveInHierarchy);
        }

        foreach (var shell in SceneObject.FindComponents<BulletActor>())
        {
            // Keeps the time of the first sighting, since later glances at the same shot do not
            // overwrite it.
            shells.TryAdd((shell, shell.ID), Clock.Time);
            highestShell = MathF.Max(highestShell, shell.SceneObject.Position.Y - shell.StartPosition.Y);
        }
    }

    /// <summary>
    /// An actor that now carries another shot has a different ID, so the earlier shot counts as
    /// landed.
    /// </summary>
    static bool InFlight((BulletActor Actor, int Shot) shell) =>
        shell.Actor.IsAlive() && shell.Actor.SceneObject.ActiveInHierarchy && shell.Actor.ID == shell.Shot;
}
