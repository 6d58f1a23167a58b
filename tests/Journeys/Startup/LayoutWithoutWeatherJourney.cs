using Client.Home.Garrison;
using Client.Home.Menu;
using ZRGame.Flow;

namespace Journeys.Startup;

/// <summary>
/// A layout sent to the server program run alone that names no weather, as another client may send it: the post keeps
/// the weather that it was offered with, and the garrison window shows the stationed post whole, where it stopped at
/// the post's name and a blank picture, and the window's list of new posts stayed empty.
/// </summary>
sealed class LayoutWithoutWeatherJourney : RaidedOnTheServerProgramJourney
{
    protected override void Play()
    {
        SkipPastTheGuide();
        int post = Save.shelterTasks.Keys.Min();
        string offered = Save.shelterTasks[post].weatherEffectId;
        Assert.NotEqual("", offered);
        // The layout that the shared step sends names no weather.
        StationTheHeadquarters();
        Assert.Equal(offered, Save.shelterTasks[post].weatherEffectId);

        Enter(SceneKeys.Home);
        Player.Advance(2);
        PassTheBasesPopUps();
        Player.Tap(Window<UIWindowHome>().defenseButton);
        Player.WaitForText("Next change in");
        Player.Advance(1);
        var list = Window<UIWindowStaffDefence>().ShelterList;
        var stationed = list.curShelterItem;
        Assert.True(stationed.SceneObject.ActiveInHierarchy, "the stationed post is not shown");
        Assert.Equal("Weather", stationed.shelterWeatherTitle.m_label?.Text);
        Assert.False(
            string.IsNullOrEmpty(stationed.shelterTerrainValue.m_label?.Text),
            "the stationed post shows no terrain"
        );
        Assert.NotEmpty(list.RefreshTaskItems);
        Look("layout-without-weather-garrison");
    }

    /// <summary>Taps on through what the base shows first, the day's drop and the honours of the skip among it.</summary>
    void PassTheBasesPopUps()
    {
        string[] waysOn = ["CARRY ON", "CLAIM", "COLLECT", "CONTINUE"];
        for (float idle = 0, waited = 0; idle < 4; waited += 0.5f)
        {
            Assert.True(waited < 90, $"the base's pop-ups do not end: {string.Join(" | ", Player.Texts)}");
            // The base hides its buttons while it shows anything over them.
            idle = Window<UIWindowHome>().defenseButton.SceneObject.ActiveInHierarchy ? idle + 0.5f : 0;
            if (waysOn.FirstOrDefault(Player.CanPress) is { } way)
            {
                Player.Tap(way);
                idle = 0;
            }
            else if (Player.Shows("Tap anywhere to continue"))
            {
                Player.TapAt(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
                idle = 0;
            }
            Player.Advance(0.5f);
        }
    }
}
