using Client.DevTools.TestCases;

namespace Client.DevTools.Prompt;

/// <summary>The prompt's "TC": shows the test-case panels, or takes them away again.</summary>
public sealed class TestCaseCommand : TBaseCommand
{
    internal const string Name = "TC";

    protected override void OnStart() => TCommandInput.Instance?.RegisterDebugCommand(Name, this);

    protected override void OnDestroy()
    {
        // The manager outlives the scene; its panels go with the prompt that brought them.
        if (TCManager.HasInstance)
            Hide(TCManager.Instance);
    }

    public override void Execute(string[]? args)
    {
        var manager = TCManager.Instance;
        if (manager.Get<TCAndroid>() is null)
            Show(manager);
        else
            Hide(manager);
    }

    static void Show(TCManager manager)
    {
        manager.Add<TCAndroid>();
        manager.Add<TCAssetBundle>();
        manager.Add<TCSystem>();
        manager.Add<TCUnit>();
    }

    static void Hide(TCManager manager)
    {
        manager.Remove<TCAndroid>();
        manager.Remove<TCAssetBundle>();
        manager.Remove<TCSystem>();
        manager.Remove<TCUnit>();
    }
}
