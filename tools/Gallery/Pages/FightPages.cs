/*
 * Stages a battle for each body kind and photographs one unit through it. Show places the unit and
 * an enemy truck, takes a strip of the drive if the unit can move and one of the firing if it is
 * armed, then brings in killers and takes a strip of the death. Await runs the battle until a
 * moment comes, and Strip takes the pictures; both call Follow, which keeps the camera on the
 * unit.
 */
using Content.Army;
using ZRGame.Presentation.Bullets;
using ZRGame.Presentation.Units;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Gallery.Pages;

/// <summary>For each kind of unit, strips from a real battle in which it drives, fires and dies.</summary>
sealed class FightPages : PageSet
{
    const int StripFrames = 6;
    /// <summary>
    /// The longest that Await runs the battle for a moment, in seconds. After that the strip is
    /// taken all the same.
    /// </summary>
    const float Patience = 40;
    const float WithinRange = 0.7f;
    const float Approach = 90;

    static readonly Vector2 Home = new(-20, -150);
    static readonly Vector2 Bearing = new Vector2(1, 4).Normalized;

    public override IEnumerable<Page> Pages =>
        Enum.GetValues<BodyKind>().Select(body => new Page($"fight-{body}", studio => Show(studio, body)));

    static void Show(Studio studio, BodyKind body)
    {
        studio.UseSheet(StripFrames);
        using var battle = new FieldBattle("PvE_1_1");
        var line = FieldBattle.Line(body);
        // Flying units start twice as far from the origin, at (-40, -300).
        var team = battle.Add(line, ArmySide.Player, line.Class.Flies ? Home * 2 : Home, count: 1);
        var unit = team.GetUnit()[0];
        var stage = (UnitStage)unit.GetUnitStage()!;
        var view = MapViews.Near with { Distance = line.Class.Flies ? 50 : 20 + line.Class.Radius * 3, Yaw = -65 };
        var at = Home.OnGround();

        // An unarmed target, so that the unit lives to be seen firing.
        var reach = line.Class.Weapon.Range * WithinRange;
        var target = FieldBattle.Line(BodyKind.Truck);
        bool moves = line.Class.Speed > 0;
        // A unit that cannot move needs its target within range from the start. For a range of 50
        // the truck stands 35 away, or 125 if the unit can drive up to it.
        var place = Home + Bearing * (moves ? reach + Approach : reach);
        battle.Standing.Add(battle.Add(target, ArmySide.Enemy, place, level: 10, count: 1));
        battle.Fighting = true;
        if (moves)
            Strip(lead: 1, gap: 1);
        if (line.Class.IsArmed)
        {
            Await(() => HasShotInFlight(team));
            Strip(lead: 0, gap: 0.07f);
        }

        var killer = FieldBattle.Line(line.Class.Flies ? BodyKind.AntiAircraftGun : BodyKind.HeavyTank);
        // Three enemy teams, 40 apart and 60 further along the second axis. They are placed around
        // the unit's last known spot, or around the origin for a flying unit.
        for (int i = -1; i <= 1; i++)
            battle.Add(killer, ArmySide.Enemy, (line.Class.Flies ? Vector2.Zero : at.XZ) + new Vector2(i * 40, 60), 10);
        Await(() => unit.GetCurrentHp() <= 0);
        Strip(lead: 0.2f, gap: line.Class.Flies ? 1.2f : 0.6f);

        void Follow()
        {
            // Once the actor's object is gone the last position stays in use, so the camera
            // remains on the place of death.
            at = stage.GetActorObject()?.Position ?? at;
            battle.Look(view, at + Vector3.Up * 2);
        }

        void Await(Func<bool> moment)
        {
            for (float waited = 0; waited < Patience && !moment(); waited += Host.FrameTime)
            {
                Follow();
                battle.PlayUnseen(Host.FrameTime);
            }
        }

        void Strip(float lead, float gap)
        {
            for (int frame = 0; frame < StripFrames; frame++)
            {
                // Taking a picture uses up a frame itself, so one frame time is taken off each
                // gap.
                battle.PlayUnseen(frame == 0 ? lead : gap - Host.FrameTime);
                Follow();
                battle.Think();
                studio.Snap();
            }
        }
    }

    /// <summary>
    /// Looks through the bullets in the scene for one that belongs to the team, so that enemy fire
    /// does not count.
    /// </summary>
    static bool HasShotInFlight(Team team) =>
        SceneObject.FindComponents<BulletActor>().Any(shot => shot.BulletStage.OwnerTeam == team);
}
