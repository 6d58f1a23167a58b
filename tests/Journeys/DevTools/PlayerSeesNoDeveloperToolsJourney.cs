using Client.DevTools.Prompt;
using ZRGame.Flow;

namespace Journeys.DevTools;

/// <summary>
/// A player's run (no developer flag) on the map and back at the base: no frame rate in the corner and no developer's
/// prompt, though the map's scene holds both for a developer's run.
/// </summary>
sealed class PlayerSeesNoDeveloperToolsJourney : GameJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save => save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus);
        Enter(SceneKeys.Map);
        Player.Advance(3);
        ShowsNoDeveloperTools();
        Enter(SceneKeys.Home);
        Player.Advance(3);
        ShowsNoDeveloperTools();
        Look("player-base");
    }

    static void ShowsNoDeveloperTools()
    {
        Assert.False(Framework.Overlays.ShowFPS.Instance is { SceneObject.ActiveInHierarchy: true });
        Assert.False(TCommandInput.Instance is { SceneObject.ActiveInHierarchy: true });
    }
}
