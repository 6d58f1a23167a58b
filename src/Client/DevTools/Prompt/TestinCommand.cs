using Client.DevTools.Testin;

namespace Client.DevTools.Prompt;

/// <summary>The prompt's "TESTIN": prepares the developer's test accounts on the test server.</summary>
public sealed class TestinCommand : TBaseCommand
{
    internal const string Name = "TESTIN";

    protected override void OnStart() => TCommandInput.Instance?.RegisterDebugCommand(Name, this);

    public override void Execute(string[]? args) => ZRTestinTest.Instance.StartTest();
}
