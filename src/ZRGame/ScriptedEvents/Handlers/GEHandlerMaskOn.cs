namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Fades the screen out.</summary>
public sealed class GEHandlerMaskOn : GEHandler
{
    protected override void OnHandler() => Director.MaskOn(SetComplete);
}
