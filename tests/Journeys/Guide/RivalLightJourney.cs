using Client.WorldMap2.Chapters;
using Client.WorldMap2.Missions;
using Engine.Maths;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// The first rivals' lesson, at each of its three rivals in turn: the lit circle round the rival pointed at leaves every
/// rival's panel that shows either whole inside it or wholly outside, so that its rim crosses none of their words.
/// </summary>
sealed class RivalLightJourney : SkippedRoadJourney
{
    protected override void Play()
    {
        SkipTo((GuideSteps.Garrison, GuideSteps.GarrisonRivals));
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        for (int beaten = 0; beaten < DataSave.PvPEnemiesOffered; beaten++)
        {
            int before = beaten;
            EditSave(save =>
            {
                for (int i = 0; i < save.pvpEnemies.Count; i++)
                    save.pvpEnemies[i].state = i < before ? DataSave.PvPEnemy.Beaten : 0;
            });
            follower.FollowUntil(() => OnTheMap && Light() is not null, $"the light on rival {beaten + 1}");
            Player.Advance(3);
            Look($"rival-light-{beaten + 1}");
            NoPanelIsCut($"at rival {beaten + 1}");
        }
    }

    static bool OnTheMap => State.GetSwitchCurrent() == SceneKeys.Map;

    static (Rect Area, float Breath)? Light() =>
        SceneObject.FindComponent<LitCircleKeeper>() is { SceneObject: { ActiveInHierarchy: true } hand } keeper
        && keeper.SceneObject.GetComponentInChildren<Client.Guide.UINewbieCommonMask>() is { } mask
            ? (mask.SceneObject.GetUIRect().ScreenArea, hand.LocalScale.X)
            : null;

    void NoPanelIsCut(string when)
    {
        var (light, breath) = Light()!.Value;
        var eye = Engine.Rendering.Camera.Main!;
        List<string> cut = [];
        foreach (var area in WorldMapLevelInfoManager.ShownAreas(eye, showingNow: true))
            if (LitCircle.Cuts(light.Center, light.Width / 2, breath, area))
                cut.Add($"{area}");
        Console.WriteLine($"{when}: the light {light}, {cut.Count} panels cut");
        Assert.True(cut.Count == 0, $"{when}: the light {light} cuts the panels {string.Join(", ", cut)}");
    }
}
