namespace ZRGame.Simulation.Bullets;

public sealed partial class Bullet
{
    /// <summary>One hit on one unit. The unit fills in the outcome; after that tick it never changes.</summary>
    public sealed class HitInfo
    {
        /// <summary>The share of a blast's radius that takes its full power.</summary>
        const float BlastCore = 0.3f;

        public int bulletOwnerId;
        public int bulletId;
        public int bulletType;

        /// <summary>Attack power.</summary>
        public float ap;

        public float critRate;
        public float critDamage;

        /// <summary>From the muzzle to the impact; not normalised.</summary>
        public Vector2 direction;

        /// <summary>A direct hit, as against splash.</summary>
        public bool bHitDirection;

        public bool bRangeAttack;
        public Vector2 blastPosition;
        public StageObject? bulletStage;

        public bool bHurt;

        /// <summary>Negative for damage, positive for healing.</summary>
        public float hpChange;

        public bool bCrit;

        /// <summary>Weakens the hit from full power at the edge of the core to nothing at the blast's rim.</summary>
        internal void ApplyFalloff(float shareOfRadius)
        {
            bHitDirection = shareOfRadius < BlastCore;
            ap *= Math.Clamp(1 - (shareOfRadius - BlastCore) / (1 - BlastCore), 0, 1);
        }
    }
}
