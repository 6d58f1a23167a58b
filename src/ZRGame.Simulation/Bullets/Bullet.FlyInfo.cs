namespace ZRGame.Simulation.Bullets;

public sealed partial class Bullet
{
    /// <summary>A shot's flight, fixed when it is fired. A value, so that the presentation keeps a copy of its own.</summary>
    public struct FlyInfo
    {
        public const int GroundTarget = 0;
        public const int NoTarget = -1;

        public int m_ownerId;

        /// <summary>A unit id, <see cref="GroundTarget"/> or, for a miss, <see cref="NoTarget"/>.</summary>
        public int m_tarId;

        public Vector2 m_strPos;
        public Vector2 m_tarPos;

        /// <summary>The gun's direction at the moment of firing.</summary>
        public Vector2 m_defalutForward;

        /// <summary>The firing unit's speed at the moment of firing.</summary>
        public float m_defaultSpeed;

        /// <summary>The whole flight time, in ticks.</summary>
        public int m_tickCount;
    }
}
