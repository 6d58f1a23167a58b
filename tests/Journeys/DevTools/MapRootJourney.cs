using Client.WorldMap.Windows;
using Content.DevTools;
using Salient;
using ZRGame.Flow;

namespace Journeys.DevTools;

/// <summary>The first world map's scene root, on a field of its own, opens the map's window, whose button goes home.</summary>
sealed class MapRootJourney : GameJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        Enter(TestScenes.MapRootTestName);
        Player.WaitUntil(() => SceneObject.FindComponent<UIWindowMap>() is not null, 5, "the map's window");
        Look("devtools-map-root");

        Player.Tap("Base");
        WaitForScene(SceneKeys.Home);
    }
}
