namespace Client.Battle;

public abstract partial class GameUIBase
{
    /// <summary>A troop on offer for deployment.</summary>
    public sealed class Troop
    {
        public string troopId = "";
        public string troopName = "";
        public int troopCost;
        public int unitId;
        public int unitLv;
        public int unitStar;
        public int unitCost;
        public int unitCount;

        /// <summary>What the troop list filters by.</summary>
        public string uiTag = "";
        public string modelName = "";
        public string iconName = "";

        /// <summary>The name by which a script will know the team.</summary>
        public string teamTag = "";

        /// <summary>A decoy, shown with the model of the unit it imitates.</summary>
        public bool ghost;

        /// <summary>Why the weather keeps the troop out; empty when it does not.</summary>
        public string disableInfoByWeather = "";

        /// <summary>Null when the tables do not have the unit at that level.</summary>
        public static Troop? Of(string troopId, int unitId, int level) =>
            Tables.UnitModel.Find(unitId, level) is { } model && Tables.UnitAttribute.Find(unitId, level) is { } numbers
                ? new Troop
                {
                    troopId = troopId,
                    troopCost = numbers.TroopCost,
                    unitId = unitId,
                    unitLv = level,
                    unitCost = numbers.TroopCost,
                    unitCount = numbers.TroopCount,
                    uiTag = model.UITag,
                    modelName = model.Model,
                    iconName = model.ModelTexture,
                }
                : null;
    }

    /// <summary>A plane chosen before a battle.</summary>
    public sealed class Skill
    {
        public string troopId = "";
        public string troopName = "";
        public int unitId;
        public int unitLv;
        public int unitStar;
        public string modelName = "";
        public string iconName = "";
    }
}
