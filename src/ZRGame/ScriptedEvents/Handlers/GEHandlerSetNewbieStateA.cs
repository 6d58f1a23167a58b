using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Waits for the player to order an attack on a team.</summary>
public sealed class GEHandlerSetNewbieStateA : GEHandler
{
    [Authored]
    public string Tag = "";

    [Authored]
    public string Newbie = "";

    [Authored]
    public float timeMin;

    [Authored]
    public float timeMax;

    protected override void OnHandler() => Director.SetNewbieStateA(Tag, Newbie, timeMin, timeMax, SetComplete);
}
