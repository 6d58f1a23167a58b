/*
 * Hands a whole authored overlay to the director in one call and stays incomplete until the
 * director calls back, which holds the event open meanwhile.
 */
using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Shows a teaching overlay until it is dismissed.</summary>
public sealed class GEHandlerNewbie : GEHandler
{
    [Authored]
    public string Newbie = "";

    [Authored]
    public bool bWorldToScreen;

    [Authored]
    public Vector3 newbiePos;

    [Authored]
    public Vector2 screenOffset;

    [Authored]
    public string AnchorToUI = "";

    /// <summary>
    /// Only passed on with timeMax: the handler runs no timer of its own.
    /// </summary>
    [Authored]
    public float timeMin;

    [Authored]
    public float timeMax;

    [Authored]
    public bool bControlMask = true;

    [Authored]
    public string BreatheUI = "";

    [Authored]
    public bool bCoverMask;

    [Authored]
    public Vector2 cmOffset;

    [Authored]
    public Vector2 cmSize;

    /// <summary>
    /// Several neighbouring arguments share a type, such as timeMin and timeMax or cmOffset and
    /// cmSize, so the compiler won't catch a swap.
    /// </summary>
    protected override void OnHandler() =>
        Director.UIShowNewbie(
            Newbie,
            bWorldToScreen,
            newbiePos,
            screenOffset,
            AnchorToUI,
            timeMin,
            timeMax,
            bControlMask,
            BreatheUI,
            bCoverMask,
            cmOffset,
            cmSize,
            SetComplete
        );
}
