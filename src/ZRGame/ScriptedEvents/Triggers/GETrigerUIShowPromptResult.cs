using Engine.Assets;
using ZRGame.ScriptedEvents.Handlers;

namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Fires when a prompt has a certain answer.</summary>
public sealed class GETrigerUIShowPromptResult : GETriger
{
    [Authored]
    public GEHandlerUIShowPrompt? handler;

    [Authored]
    public int result;

    protected override bool OnTriger() => handler?.GetResult() == result;
}
