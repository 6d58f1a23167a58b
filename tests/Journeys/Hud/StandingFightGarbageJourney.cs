using Client.Hud.Notices;
using Client.Hud.Tokens;
using Journeys.Battle;

namespace Journeys.Hud;

/// <summary>
/// A fight under way beside the relief's countdown, which the tokens step aside from in every frame: placing them
/// allocates nothing, however many parts each token draws, so that the frames leave the ticks' collector nothing of
/// theirs to collect.
/// </summary>
sealed class StandingFightGarbageJourney : AttackJourney
{
    protected override void Play()
    {
        StartHarrowWood();
        Player.WaitUntil(
            () => SceneObject.FindComponent<ReinforcementTimer>() is { SceneObject.ActiveInHierarchy: true },
            60,
            "the relief's countdown"
        );
        Charge();
        Player.Advance(3);
        var countdowns = new List<Engine.Maths.Rect>();
        ReinforcementTimeManager.Instance!.WordsOnScreen(Client.Hud.HudSpace.FieldCamera!, countdowns);
        Assert.NotEmpty(countdowns);

        var tokens = GameUITeamTokenManager.Instance!.SceneObject;
        var shown = LeastBytesInAFrame();
        tokens.SetActive(false);
        var hidden = LeastBytesInAFrame();
        tokens.SetActive(true);
        Assert.True(shown <= hidden, $"The tokens allocate {shown - hidden} bytes a frame beside the countdown");
    }

    long LeastBytesInAFrame() =>
        Enumerable
            .Range(0, 10)
            .Min(_ =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                Player.Step();
                return GC.GetAllocatedBytesForCurrentThread() - before;
            });
}
