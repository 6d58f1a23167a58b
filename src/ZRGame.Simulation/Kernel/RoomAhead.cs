using System.Numerics;

namespace ZRGame.Simulation.Kernel;

/// <summary>
/// The room that a registry makes ahead for a crowd about to join: the power of two that holds them, as growing by
/// doubling would have come to, so that the reinforcements after them still fit as they did before.
/// </summary>
static class RoomAhead
{
    public static int For(int needed) => needed <= 0 ? 0 : (int)BitOperations.RoundUpToPowerOf2((uint)needed);
}
