using Engine.Assets;
using Engine.Scenes;

namespace ZRCommon.Rigs;

/// <summary>The nodes of a model that the battle turns, hides or hangs things on. A model sets those it has.</summary>
public sealed class UnitBones : SceneComponent
{
    /// <summary>Turned towards the target.</summary>
    [Authored]
    public SceneObject? m_gunTrs;

    [Authored]
    public SceneObject? m_gunAnimTrs;

    [Authored]
    public SceneObject? m_gunBackTrs;

    [Authored]
    public SceneObject? m_bodyTrs;

    [Authored]
    public SceneObject? m_bodyAnimTrs;

    [Authored]
    public SceneObject? m_bodyBackTrs;

    [Authored]
    public SceneObject? m_driver1Trs;

    [Authored]
    public SceneObject? m_driver2Trs;

    [Authored]
    public SceneObject? m_driver3Trs;

    /// <summary>Hidden in battle, like the propeller.</summary>
    [Authored]
    public SceneObject? m_planeUndercart;

    [Authored]
    public SceneObject? m_planeProp;

    /// <summary>Its children are a soldier's weapons.</summary>
    [Authored]
    public SceneObject? m_infantryHand;
}
