/*
 * Gives names to plain int codes, grouped by topic in nested classes, so that they can be compared
 * directly with numbers from the tables and the save. Being constants, they can also stand in
 * switch patterns, as the price method of ZRDataAdapter does. Their values are compiled into the
 * code that uses them, so a changed number needs its users rebuilt, and the stored data must agree
 * with it.
 */
namespace Client.UI.Adapters;

/// <summary>The numbers that the screens share with the tables and the save.</summary>
public static class ZREnum
{
    /// <summary>
    /// ZRDataAdapter.GetResource fills its array by these places, so a number changed here must
    /// move there too.
    /// </summary>
    public static class ResourceType
    {
        /// <summary>The player's cash.</summary>
        public const int Steel = 1;
        public const int Medal = 3;
    }

    /// <summary>
    /// Picks the formula that turns waiting time into medals: 0 goes to CalcUnitTime2Medal and 3 to
    /// CalcBuildingTime2Medal.
    /// </summary>
    public static class ImmediateTimeType
    {
        public const int Repair = 0;
        public const int Upgrade = 3;
    }

    public static class UnitQuality
    {
        public const int Quality0 = 0;
        public const int Quality1 = 1;
        public const int Quality2 = 2;
        public const int Quality3 = 3;

        /// <summary>
        /// Stops at Quality2, so a loop over this list does not reach Quality3.
        /// </summary>
        public static readonly IReadOnlyList<int> QualityAll = [Quality0, Quality1, Quality2];
    }

    public static class UIUnitPropertyType
    {
        public const int Normal = 0;
        public const int Star = 1;
        public const int Text = 2;
        public const int Progress = 3;
        public const int Icon = 4;
        public const int Rate = 5;
        public const int Compare = 6;
        public const int IconB = 7;
    }

    public static class UIUnitPageType
    {
        public const int Infantry = 1;
        public const int Armor = 2;
        public const int Artiliery = 3;
        public const int Air = 4;
    }

    public static class BaseSlotType
    {
        public const int None = 0;
        public const int Army = 1;
        public const int Air = 2;
        public const int Defence = 3;

        /// <summary>
        /// The slot types that a unit can take; Defence is only in the full list below. Neither
        /// list holds None.
        /// </summary>
        public static readonly IReadOnlyList<int> UnitSlotType = [Army, Air];
        public static readonly IReadOnlyList<int> SlotTypeAll = [Army, Air, Defence];
    }

    public static class UnitTreeArrowType
    {
        public const int Solid = 0;
        public const int Dash = 1;
        public const int TransparentDash = 2;
        public const int Animation = 3;
    }

    public static class StoryHintPositionType
    {
        public const int Top = 0;
        public const int Bottom = 1;
        public const int Left = 2;
        public const int Right = 3;
    }

    public static class BaseBuildingType
    {
        public const int Command = 0;
        public const int UnitTree = 1;
        public const int Card = 2;
    }

    public static class UnitDisplayApplySceneType
    {
        public const int CommandUpgrade = 0;
        public const int TechnologyTree = 1;
        public const int Warehouse = 2;
        public const int Battlefield = 3;
    }

    /// <summary>The two sides that units belong to.</summary>
    public static class Alliance
    {
        public const int Allied = 0;
        public const int German = 1;
    }
}
