using Content.Army;

namespace Content.Home;

/// <summary>Where everything stands on the home base, and the names of its anchors. Metres; the camera looks along -z.</summary>
public static class HomeLayout
{
    public const int LandSlots = 14;
    public const int AirSlots = 4;
    public const int DefenceSlots = 5;
    public const int Factories = Client.Technology.Repair.UIWindowBuildingFactory.Factories;

    /// <summary>Levels 1 and 2 share the first look of the base, 3 to 5 the second, 6 to 8 the third, 9 and 10 the last.</summary>
    public const int Tiers = ZRGame.Assets.BundleNames.BaseLooks;

    public static int TierOf(int level) =>
        level switch
        {
            <= 2 => 1,
            <= 5 => 2,
            <= 8 => 3,
            _ => 4,
        };

    public static string GroundFile(int tier) => $"home2scene_{tier}";

    public const string GroundScene = Client.WorldMap2.Windows.NVUIWarItemMap.HomeScene;

    public static string ExtraBundle(int tier) => ZRGame.Assets.BundleNames.BaseLook(tier);

    public static string Props(int level) => $"Home_Props_L{level}";

    public static string HeadquartersModel(int level) => $"Building3_Command_L{level}";

    public const string Scaffold = "Building3_Scaffold";
    public const string UpgradeFlare = "Effect_Command_Upgrade";
    public const string ArmoryModel = "Building3_Armory";
    public const string CardModel = Client.Home.Buildings.ZRBuilding3Card.Model;

    public static string FactoryModel(int factory) => Client.Home.Buildings.ZRBuilding3Factory.Model(factory);

    public static string FactoryAnchor(int factory) => Client.Home.Buildings.ZRBuilding3Factory.RepairAnchor(factory);

    public static string GroundPlate(int type) => Client.Home.Scene.ZRSceneHome3.PlateTemplate(type);

    // The buildings' anchors.
    public const string Command = Client.Home.Preview.ZRBuildingPreviewCommand.CommandAnchor;
    public const string CommandLabel = Client.Home.Buildings.ZRBuilding3Command.LabelAnchor;
    public const string CommandUpgrade = Client.Home.Buildings.ZRBuilding3Command.UpgradeAnchor;
    public const string CommandCamera = "Building3_Command_Camera_1";
    public const string Armory = "Building3_Armory";
    public const string ArmoryLabel = "Building3_Armory_UI_1";
    public const string ArmoryCamera = "Building3_Armory_Camera_1";
    public const string Card = Client.Home.Preview.ZRBuildingPreviewCard.ModelAnchor;
    public const string CardLabel = Client.Home.Buildings.ZRBuilding3Card.LabelAnchor;
    public const string CardCamera = Client.Home.Buildings.ZRBuilding3Card.CameraAnchorName;
    public const string FactoryLabel = Client.Home.Buildings.ZRBuilding3Factory.LabelAnchor;
    public const string FactoryCamera = Client.Home.Buildings.ZRBuilding3Factory.CameraAnchorName;

    public static readonly Vector3 CommandAt = new(48, 0, -16);
    public static readonly Vector3 ArmoryAt = new(86, 0, 0);
    public static readonly Vector3 CardAt = new(10, 0, 0);
    public static readonly Vector3 FactoryAt = new(-30, 0, -30);

    /// <summary>How high the names float over the buildings.</summary>
    public const float CommandLabelHeight = 22;
    public const float BuildingLabelHeight = 18;

    /// <summary>The ground of one land slot and one air slot, x by z.</summary>
    public static readonly Vector2 LandPad = new(9.3f, 10.5f);
    public static readonly Vector2 AirPad = new(13, 15);

    public static Vector3 LandSlot(int slot) => new(78 - slot % 7 * 10, 0, 21 + slot / 7 * 12.5f);

    public static Vector3 AirSlot(int slot) => new(112, 0, -22 + slot * 16);

    public static readonly Vector3[] DefenceSpots =
    [
        new(-4, 0, 22),
        new(-6, 0, -26),
        new(48, 0, 44),
        new(98, 0, 34),
        new(28, 0, -46),
    ];

    /// <summary>Inside each slot area, about its anchor: where one vehicle, one plane or the soldiers of a squad stand.</summary>
    public const string SlotArea = Client.Home.Scene.ZRSceneHome3.SlotAreaAnchor;
    public const string Vehicle = "Unit_1";
    public const string FarVehicle = "Unit_Far_1";
    public const string SlotLabel = "Unit_UI";
    public const string SlotUpgrade = "Unit_Upgrade";
    public const string SlotCamera = "Unit_Camera";

    public static string Soldier(int index) => $"Soldier_{index + 1}";

    public const int SquadPlaces = 8;

    public static Vector3 SoldierAt(int index) => new((index % 4 - 1.5f) * 1.9f, 0, (index / 4 - 0.5f) * 2.6f);

    /// <summary>The anchors of a defence spot, numbered from 1.</summary>
    public static string DefenceModel(int spot) => $"DB_{spot}_Model";

    public static string DefenceFar(int spot) => $"DB_{spot}_Far";

    public static string DefenceLabel(int spot) => $"DB_{spot}_UI";

    public static string DefenceUpgrade(int spot) => $"DB_{spot}_Upgrade";

    public static string DefenceCamera(int spot) => $"DB_{spot}_Camera";

    /// <summary>The spot of each defence of the roster, in the roster's order.</summary>
    public static IReadOnlyDictionary<int, int> DefenceSpotOf { get; } =
        Roster
            .All.Where(unit => unit.Class.Branch == Branch.Defences)
            .Select((unit, index) => (unit.Id, Spot: index + 1))
            .ToDictionary(pair => pair.Id, pair => pair.Spot);

    public static string PatrolPath(int index) => $"Path_Patrol_{index + 1}";

    /// <summary>The jeep's road round the compound, clockwise seen from above.</summary>
    public static readonly Vector3[] PatrolRoute =
    [
        new(-16, 0, 38),
        new(-16, 0, -40),
        new(100, 0, -40),
        new(100, 0, 48),
        new(-16, 0, 48),
    ];
}
