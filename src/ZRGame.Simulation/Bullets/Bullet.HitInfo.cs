using System.Threading;

namespace ZRGame.Simulation.Bullets;

public sealed partial class Bullet
{
    /// <summary>One hit on one unit. The unit fills in the outcome; after that tick it never changes.</summary>
    /// <remarks>
    /// A battle lands thousands, so the logic takes them from <see cref="LogicManager.Hits"/> and they go back there
    /// once no holder is left (<see cref="ISharedRecord"/>). One made with <c>new</c> is never reused.
    /// </remarks>
    public sealed class HitInfo : ISharedRecord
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

        Pool? pool;
        int holds;

        /// <summary>A blank hit from the battle's pool, held once by the caller, who releases it when done.</summary>
        internal static HitInfo Rent() => LogicManager.GetInstance().Hits.Rent();

        /// <summary>Weakens the hit from full power at the edge of the core to nothing at the blast's rim.</summary>
        internal void ApplyFalloff(float shareOfRadius)
        {
            bHitDirection = shareOfRadius < BlastCore;
            ap *= Math.Clamp(1 - (shareOfRadius - BlastCore) / (1 - BlastCore), 0, 1);
        }

        public void Hold()
        {
            if (pool != null)
                Interlocked.Increment(ref holds);
        }

        public void Release()
        {
            if (pool == null)
                return;
            int left = Interlocked.Decrement(ref holds);
            if (left < 0)
                throw new InvalidOperationException("A hit was released more often than it was held");
            if (left == 0)
                pool.Return(this);
        }

        void Clear()
        {
            (bulletOwnerId, bulletId, bulletType) = (0, 0, 0);
            (ap, critRate, critDamage, direction) = (0, 0, 0, Vector2.Zero);
            (bHitDirection, bRangeAttack, blastPosition, bulletStage) = (false, false, Vector2.Zero, null);
            (bHurt, hpChange, bCrit) = (false, 0, false);
        }

        /// <summary>The hits of one battle. Taken on the logic thread; given back on whichever lets go last.</summary>
        internal sealed class Pool
        {
            readonly Lock gate = new();
            readonly Stack<HitInfo> spare = new();

            public HitInfo Rent()
            {
                HitInfo? hit;
                lock (gate)
                    spare.TryPop(out hit);
                hit ??= new HitInfo { pool = this };
                hit.holds = 1;
                return hit;
            }

            public void Return(HitInfo hit)
            {
                hit.Clear();
                lock (gate)
                    spare.Push(hit);
            }
        }
    }
}
