/*
 * Runs two roams in the test scene and judges them by where the crate and the focus stand. The
 * first flight is sampled frame by frame for its bob, then must end away from its start and stay
 * still. The second is checked at its start, halfway and near its end, with FacesTheFocus
 * comparing the crate's heading with the moving focus.
 */
using Content.DevTools;
using Salient;
using ZRCommon.Roams;

namespace Journeys.DevTools;

/// <summary>
/// A developer flies the test roams: the crate goes round its path, bobbing off it less and less, and stops; then flies
/// it again turned towards a focus that travels along the stakes.
/// </summary>
sealed class RoamJourney : GameJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        Enter(RoamTestScene.Name);
        var crate = SceneObject
            .FindComponents<TargetRoam>()
            .Single(roam => roam.type == TargetRoam.RoamType.FixedFocus)
            .m_target;
        var start = crate.Position;
        Player.Tap("Fly");
        float highest = 0;
        for (int frame = 0; frame < 30; frame++)
        {
            Player.Step();
            // The absolute offset counts a dip as well as a rise; the largest over these 30 frames
            // must reach 0.2 but not pass 1.01.
            highest = MathF.Max(highest, MathF.Abs(crate.Position.Y - RoamTestScene.PathHeight));
        }
        Assert.InRange(highest, 0.2f, 1.01f);
        Look("devtools-roam");

        Player.Advance(RoamTestScene.RoamSeconds);
        Assert.False(Player.Find("Order").GetComponent<RoamOrder>()!.isShow, "the roam did not end");
        Assert.True(Vector3.Distance(start, crate.Position) > 10, $"the crate stayed at {crate.Position}");
        var ended = crate.Position;
        Player.Advance(0.5f);
        Assert.Equal(ended, crate.Position);
        Look("devtools-roam-ended");

        var sweep = SceneObject
            .FindComponents<TargetRoam>()
            .Single(roam => roam.type == TargetRoam.RoamType.DefinedFocus);
        Player.Tap("Sweep");
        Player.Step();
        var first = sweep.m_focus!.Position;
        Assert.True(Vector3.Distance(first, RoamTestScene.FocusPath[0]) < 1, $"the focus starts at {first}");
        Player.Advance(RoamTestScene.RoamSeconds / 2);
        // The crate was taken from the first roam, so this holds only if both roams move the same
        // target.
        FacesTheFocus(crate, sweep.m_focus);
        Look("devtools-roam-sweep");
        // Stopping 0.1 s short checks the heading before the roam's time is up, so the focus may
        // still be almost 3 from the path's last point.
        Player.Advance(RoamTestScene.RoamSeconds / 2 - 0.1f);
        FacesTheFocus(crate, sweep.m_focus);
        Assert.True(
            Vector3.Distance(sweep.m_focus.Position, RoamTestScene.FocusPath[^1]) < 3,
            $"the focus ended at {sweep.m_focus.Position}"
        );
    }

    static void FacesTheFocus(SceneObject crate, SceneObject focus)
    {
        var towards = Vector3.Normalize(focus.Position - crate.Position);
        // For unit vectors, a dot product above 0.98 means less than about 11.5 degrees apart.
        Assert.True(
            Vector3.Dot(crate.Forward, towards) > 0.98f,
            $"the crate looks {crate.Forward}, away from {focus.Position}"
        );
    }
}
