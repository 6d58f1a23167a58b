using ZRGame.Simulation.Teams;

namespace Client.Deploy;

public sealed partial class GameUIPre_TroopItem
{
    /// <summary>A troop on offer, as it travels from the list to a spot, a plane slot or a saved layout.</summary>
    public sealed record UnitInfo(
        string TroopId,
        int Id,
        int Lv,
        int Star,
        int Cost,
        int Number,
        string Model,
        string IconName,
        string TroopName,
        string TeamTag,
        bool Ghost
    )
    {
        public UnitInfoItem Row => Conf.GetInstance().UnitInfo.FindById(Id)!;
        public int Layer => Math.Clamp(Row.LayerType, 0, GameUIC.LayerCount - 1);
        public bool IsPlane => IsInCategory(UnitCategories.Aircraft);
        public bool IsHeadquarters => Row.UnitType == UnitTypes.Headquarters;

        public bool IsInCategory(int category) =>
            Conf.GetInstance().UnitCategory.UnitCategoryMatch(category, Row.UnitType);

        /// <summary>
        /// Whether it may stand more than once: a defence of the base is built as often as the supply allows, where a
        /// troop of the player's is one troop, also a decoy, which is placed only when defending as well.
        /// </summary>
        public bool IsRepeatable(DataSave save) =>
            IsInCategory(UnitCategories.DefenceBuilding) && save.troops.GetValueOrDefault(TroopId)?.unitId != Id;

        public static UnitInfo Of(GameUIBase.Troop troop) =>
            new(
                troop.troopId,
                troop.unitId,
                troop.unitLv,
                troop.unitStar,
                troop.troopCost,
                troop.unitCount,
                troop.modelName,
                troop.iconName,
                troop.troopName,
                troop.teamTag,
                troop.ghost
            );

        public static UnitInfo Of(DataSave.PvPTroop troop)
        {
            var values = Conf.GetInstance().UnitAttribute.Find(troop.unitId, troop.unitLevel);
            var look = Conf.GetInstance().UnitModel.Find(troop.unitId, troop.unitLevel);
            return new(
                troop.troopId,
                troop.unitId,
                troop.unitLevel,
                troop.unitStar,
                values?.TroopCost ?? 0,
                values?.TroopCount ?? 1,
                look?.Model ?? "",
                look?.BattlePreviewTexture ?? "",
                troop.troopName,
                TeamTag: "",
                Ghost: false
            );
        }
    }
}
