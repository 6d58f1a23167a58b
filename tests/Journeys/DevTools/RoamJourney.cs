using Content.DevTools;
using Salient;
using ZRCommon.Roams;

namespace Journeys.DevTools;

/// <summary>A developer flies the test roam: the crate goes round its path, bobbing off it less and less, and stops.</summary>
sealed class RoamJourney : GameJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        Enter(RoamTestScene.Name);
        var crate = Player.Find<TargetRoam>().m_target;
        var start = crate.Position;
        Player.Tap("Fly");
        float highest = 0;
        for (int frame = 0; frame < 30; frame++)
        {
            Player.Step();
            highest = MathF.Max(highest, MathF.Abs(crate.Position.Y - RoamTestScene.PathHeight));
        }
        Assert.InRange(highest, 0.2f, 1.01f);
        Look("devtools-roam");

        Player.Advance(RoamTestScene.RoamSeconds);
        Assert.False(Player.Find<RoamOrder>().isShow, "the roam did not end");
        Assert.True(Vector3.Distance(start, crate.Position) > 10, $"the crate stayed at {crate.Position}");
        var ended = crate.Position;
        Player.Advance(0.5f);
        Assert.Equal(ended, crate.Position);
        Look("devtools-roam-ended");
    }
}
