namespace Client.Overlays;

public abstract partial class AttackScopeRing
{
    /// <summary>The widths of a scope's bands on the ground and on its texture, and the sizes of its marks.</summary>
    public record SolidTorusLook
    {
        public float m_torusWidth { get; init; } = 4;
        public float m_outerTorusWidth { get; init; }
        public float m_innerTorusWidth { get; init; }
        public float m_uvWidth { get; init; }
        public float m_uvWidth_2 { get; init; } = 0.2f;
        public float m_uvOffsetFactor { get; init; }
        public float m_uvOffsetFactor1 { get; init; }
        public float scaleWidth_2 { get; init; } = 0.6f;
        public float scaleLen_Mid { get; init; } = 3;
        public float scaleLen_Big { get; init; } = 4;
        public float scaleLen_Small { get; init; } = 2;
        public float scaleLen_Offset { get; init; } = 0.4f;
        public float MidAlpha { get; init; } = 0.8f;
    }
}
