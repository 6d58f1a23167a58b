/*
 * Names building type numbers and sorts unit type numbers into groups, so that callers such as
 * BuildingUnlockTable need not repeat them.
 */
namespace ZRData.Tables;

/// <summary>The fixed meanings of building and unit type numbers.</summary>
public static class ConfDef
{
    public static class Building
    {
        public static class BuildingType
        {
            public const int Command = 1;

            /// <summary>
            /// The second argument is a count, not an end: starting from 1, it gives types 1 to 19.
            /// </summary>
            public static readonly int[] All = [.. Enumerable.Range(Command, 19)];
        }
    }

    public static class Unit
    {
        public static class UnitCategory
        {
            public static bool IsPlane(int unitType) => unitType is 13 or 14 or 15;

            public static bool IsTank(int unitType) => unitType is 6 or 7 or 8;

            public static bool OnlyHold(int unitType) => unitType is (>= 200 and <= 205) or 101 or 105;

            public static bool NeedReadyForAttackTip(int unitType) => unitType == 10;
        }
    }
}
