using System.IO;
using Content.Levels.Plan;
using ZRGame.Simulation.Maps;

namespace Content.Maps;

/// <summary>Every map in "Maps/Grids" and every campaign map drawn from a layout, with its pack and its table rows.</summary>
public sealed class BattleMaps : Feature
{
    static readonly Lazy<BattleMap[]> maps = new(() =>
        [.. SourceFile.In("Maps/Grids").Concat(CampaignMaps.Drawn).Select(BattleMap.Read)]
    );

    public static IReadOnlyList<BattleMap> All => maps.Value;

    public static BattleMap Get(string name) =>
        All.FirstOrDefault(map => map.Name == name) ?? throw new InvalidDataException($"there is no map {name}");

    public override void AddData(ContentData data)
    {
        var field = new Rect(new Vector2(-BattleMap.Size / 2), new Vector2(BattleMap.Size));
        foreach (var map in All)
        {
            data.Files.Add(
                $"{ContentFiles.ConfFolder}/{MapPack.FileName(map.Name)}",
                MapPack.Write(field, map.TerrainFlags)
            );
            data.Add(new MapInfoItem { ["MapName"] = map.Name, MapSceneBase = map.Scene });
            if (map.ShelterTaskId is { } id)
                data.Add(
                    new ShelterTaskItem
                    {
                        ["ShelterTaskId"] = id,
                        Map = map.Name,
                        DefenceSpots = DefenceSpotsOf(map),
                    }
                );
        }
    }

    static int[] DefenceSpotsOf(BattleMap map) =>
        map.Name.StartsWith("PvP") && map.Headquarters is { } headquarters
            ? [.. map.GreenSpots.OrderBy(cell => cell != headquarters).Select(cell => cell.Id)]
            : [];
}
