/*
 * Sends the director one ring, centred and turned by the object's own placement and shaped by the
 * authored fields.
 */
using Engine.Assets;
using Engine.Maths;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Rings its spot.</summary>
public sealed class GEHandlerBattleHint3DAdd_Ellipse : InstantHandler
{
    [Authored]
    public float halfWidth = 30f;

    [Authored]
    public float addWidth;

    [Authored]
    public float halfHeight = 10f;

    [Authored]
    public float addHeight;

    [Authored]
    public float thick = 4f;

    /// <summary>
    /// In degrees; Act converts it, so the default -90 reaches the director as about -1.571
    /// radians.
    /// </summary>
    [Authored]
    public float startDegree = -90f;

    [Authored]
    public float lengthScale = 1f;

    [Authored]
    public Vector2 panNor = new(-1f, 0f);

    [Authored]
    public Color Color = Color.White;

    /// <summary>
    /// Both half sizes go before both additions, unlike the field order; all are floats, so a swap
    /// would still compile.
    /// </summary>
    protected override void Act() =>
        Director.UIBattleHint3DAdd_Ellipse(
            Spot,
            SpotTurn,
            halfWidth,
            halfHeight,
            addWidth,
            addHeight,
            thick,
            startDegree * Scalar.Deg2Rad,
            lengthScale,
            panNor,
            Color
        );
}
