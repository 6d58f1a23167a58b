using Client.Guide;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>The base at the first, a middle and the top headquarters level: each one visibly richer.</summary>
sealed class HomeLevelsJourney : GameJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        foreach (int level in (int[])[1, 5, 10])
        {
            EditSave(save =>
                (save.player.newbieStatus, save.building.commandLevel) = (
                    UINewbieEventDefine.NewbieStatuePVE0_End,
                    level
                )
            );
            Enter(SceneKeys.Home);
            Player.Advance(2);
            Look($"home-level-{level}");
        }
    }
}
