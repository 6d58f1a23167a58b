using Engine.Assets;

namespace ZRCommon.Rigs;

/// <summary>A spot that shots from one side are aimed at.</summary>
public sealed class EffectPointHitPosition : EffectPoint
{
    [Authored]
    public Part m_part;

    public enum Part
    {
        Front,
        Left,
        Right,
        Back,
    }
}
