using Client.DevTools;
using Client.DevTools.Prompt;
using Framework.Overlays;

namespace Content.DevTools;

/// <summary>
/// The developer's prompt, the map's test buttons and the frame rate, on an object that only a developer's run keeps.
/// </summary>
static class DeveloperPrompt
{
    public static void AddToMap(SceneObject scene)
    {
        var developer = scene.AddChild("Developer");
        developer.AddComponent<DeveloperOnly>();
        developer.AddChild(nameof(TCommandInput)).AddComponent<TCommandInput>();
        developer.AddChild(nameof(MapConsoleTest)).AddComponent<MapConsoleTest>();
        developer.AddChild(nameof(TestCaseCommand)).AddComponent<TestCaseCommand>();
        developer.AddChild(nameof(TestinCommand)).AddComponent<TestinCommand>();
        developer.AddChild(nameof(MapJustTestButton)).AddComponent<MapJustTestButton>().input = "1-1";
        developer.AddChild(nameof(MapJustTestButton1)).AddComponent<MapJustTestButton1>().input = "1-1-1";
        developer.AddChild(nameof(MapJustTestButton2)).AddComponent<MapJustTestButton2>().input = "151";
        // The frame rate in a corner of every screen from here on.
        developer.AddChild(nameof(ShowFPS)).AddComponent<ShowFPS>().Showfps = true;
    }
}
