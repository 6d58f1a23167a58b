/*
 * Draws one crater through EffectCenter when DelayTime has passed after Play, picking rotation,
 * size and picture at random each time.
 */
using Engine.Assets;
using Engine.Maths;
using Engine.Scenes;

namespace ZRCommon.Effects;

/// <summary>Leaves a crater on the ground under an effect.</summary>
public sealed class ParticlePluginCrater : ParticlePlugin
{
    /// <summary>
    /// Read as x, y, z, w, these are turns about Y by 180, 60 and -60 degrees, evenly 120 degrees
    /// apart.
    /// </summary>
    static readonly Quaternion[] m_randomRot = [new(0, 1, 0, 0), new(0, 0.5f, 0, 0.866f), new(0, -0.5f, 0, 0.866f)];

    /// <summary>The crater pictures to choose from.</summary>
    [Authored]
    public int[] Ids = [];

    [Authored]
    public float DelayTime;

    [Authored]
    public float CraterSizeMin = 4;

    [Authored]
    public float CraterSizeMax = 4;

    [Authored]
    public Color CraterColor;

    protected override float Delay => DelayTime;

    protected override void Act()
    {
        var rotation = m_randomRot[Dice.Range(0, m_randomRot.Length)];
        // With no pictures listed the id is 0, which avoids indexing an empty array.
        var id = Ids.Length == 0 ? 0 : Ids[Dice.Range(0, Ids.Length)];
        EffectCenter.ApiDrawCrater(
            SceneObject.Position,
            rotation,
            Dice.Range(CraterSizeMin, CraterSizeMax),
            id,
            CraterColor
        );
    }
}
