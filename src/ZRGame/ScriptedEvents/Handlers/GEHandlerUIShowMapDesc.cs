/*
 * Hands the authored text ids, background flag, time and fade flags to the director in a single
 * call. SetComplete goes along as the callback, so the handler is not complete until the director
 * invokes it.
 */
using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Shows the battle's name, date and description.</summary>
public sealed class GEHandlerUIShowMapDesc : GEHandler
{
    [Authored]
    public string MapNameId = "";

    [Authored]
    public string MapDateId = "";

    [Authored]
    public string MapDescId = "";

    [Authored]
    public bool BlackBG;

    [Authored]
    public float LastTime = 2f;

    [Authored]
    public bool bFadeIn;

    [Authored]
    public bool bFadeOut;

    protected override void OnHandler() =>
        Director.UIShowMapDesc(MapNameId, MapDateId, MapDescId, BlackBG, LastTime, bFadeIn, bFadeOut, SetComplete);
}
