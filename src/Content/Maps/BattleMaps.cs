using System.IO;
using Content.Levels.Plan;
using ZRGame.Simulation.Maps;

namespace Content.Maps;

/// <summary>Every map in "Maps/Grids" and every campaign map drawn from a layout, with its pack and its table rows.</summary>
public sealed class BattleMaps : Feature
{
    static readonly Lazy<BattleMap[]> maps = new(() =>
    {
        BattleMap[] drawn = [.. SourceFile.In("Maps/Grids").Concat(CampaignMaps.Drawn).Select(BattleMap.Read)];
        return [.. drawn, .. GarrisonLooks(drawn)];
    });

    public static IReadOnlyList<BattleMap> All => maps.Value;

    /// <summary>
    /// The grounds that a raid's orders can name: a post's own while its season holds on the raid's date, else that of
    /// the campaign level that dates the raid, which may be any of the campaign's.
    /// </summary>
    public static IReadOnlyList<char> RaidGrounds(IEnumerable<BattleMap> drawn)
    {
        var campaign = Levels.Campaign.Plans.Select(plan => plan.Mission.MapName).ToHashSet();
        return
        [
            .. drawn
                .Where(map => DefenceSpotsOf(map).Length > 1 || campaign.Contains(map.Name))
                .Select(map => map.Group)
                .Distinct()
                .Order(),
        ];
    }

    /// <summary>Each post's field once more for every other ground that a raid on it can be named after.</summary>
    static IEnumerable<BattleMap> GarrisonLooks(BattleMap[] drawn)
    {
        var grounds = RaidGrounds(drawn);
        return drawn
            .Where(map => DefenceSpotsOf(map).Length > 1)
            .SelectMany(post => grounds.Where(ground => ground != post.Group).Select(post.On));
    }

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
