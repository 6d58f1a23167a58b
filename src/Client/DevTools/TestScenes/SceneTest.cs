using ZRGame.Flow;

namespace Client.DevTools.TestScenes;

/// <summary>Tries scene loading: it and the objects it lists outlive each load, and three buttons load a scene each.</summary>
public sealed class SceneTest : SceneComponent
{
    public const string FirstScene = "test123";
    public const string SecondScene = "PvP_A01_1_1";
    public const string ThirdScene = "PvP_MapA01_02";

    /// <summary>Kept across scene loads with this object.</summary>
    [Authored]
    public List<SceneObject> dontDes = [];

    /// <summary>The scene that the last button asked for, loaded or not.</summary>
    internal string? Asked { get; private set; }

    public void OnBtn0() => Load(FirstScene);

    public void OnBtn1() => Load(SecondScene);

    public void OnBtn2() => Load(ThirdScene);

    protected override void OnStart()
    {
        Application.TargetFrameRate = Client.Startup.SceneEntry.FrameRate;
        SceneObject.KeepAcrossScenes();
        foreach (var kept in dontDes)
            kept.KeepAcrossScenes();
    }

    void Load(string scene)
    {
        Asked = scene;
        // A scene that this build does not carry would end the run; the tester stays where he is instead.
        if (SceneLoader.CanLoad(scene))
            SceneLoader.Load(scene);
        else
            AppLog.Warning($"The test scene {scene} is not in this build");
    }
}
