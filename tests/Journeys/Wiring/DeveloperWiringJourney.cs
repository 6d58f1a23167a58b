using Content.DevTools;
using Salient;
using ZRGame.Flow;

namespace Journeys.Wiring;

/// <summary>
/// Tours the screens that only a developer's game opens, and walks the live scene in each: a visit to another
/// base from the base's developer panel, and each of the test scenes and benches.
/// </summary>
sealed class DeveloperWiringJourney : WiringJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override IReadOnlyDictionary<string, string> Excused { get; } = new Dictionary<string, string>();

    static readonly string[] Benches =
    [
        TestScenes.SceneTest2Name,
        TestScenes.StartTestName,
        TestScenes.LineTestName,
        TestScenes.GetFieldTestName,
        TestScenes.ArrowTestName,
        TestScenes.MapRootTestName,
        MapArrowsScene.Name,
        MapMarkersScene.Name,
        MapPreviewBenchScene.Name,
        MapToolBenchScene.Name,
        RoamTestScene.Name,
        ToolBenchScene.Name,
    ];

    protected override void Tour()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.player.newbieStatusSub = 0;
            save.loginReward.status.Clear();
        });
        OpenLevels(1, 1);
        Enter(SceneKeys.Home);
        Player.Advance(2);
        Journeys.Shop.MedalPopups.PassAll(Player);
        Judge("developer's base");

        Engine.Rendering.Camera.Main!.SceneObject.GetComponent<Client.Home.Views.UIHome3>()!.OnGoPreview();
        WaitForScene(SceneKeys.HomePreview);
        Player.Advance(2);
        Judge("visited base");

        foreach (var bench in Benches)
        {
            Enter(bench);
            Player.Advance(1);
            Judge(bench);
        }
    }
}
