namespace Journeys.Runner;

/// <summary>
/// Plays a journey once for each seed from 1 to the count, each play an entry of its own named NAME.SEED, so that the
/// pool spreads them over its places.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
sealed class SeedsAttribute(int count) : Attribute
{
    public int Count => count;
}
