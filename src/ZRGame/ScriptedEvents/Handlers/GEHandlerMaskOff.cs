namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Fades the screen in.</summary>
public sealed class GEHandlerMaskOff : GEHandler
{
    protected override void OnHandler() => Director.MaskOff(SetComplete);
}
