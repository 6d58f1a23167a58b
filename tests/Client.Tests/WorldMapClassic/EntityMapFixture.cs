using Client.WorldMapEntities.Chapters;
using Client.WorldMapEntities.Regions;

namespace Client.Tests.WorldMapClassic;

/// <summary>
/// A small campaign for the entity map: one chapter of three levels fought over the regions 100 to 103, each level
/// attacking from the region before it, and a save in which level 1 is won.
/// </summary>
static class EntityMapFixture
{
    public static readonly Color AChapter = Rgb(20, 120, 40);
    public static readonly Color ALevel = Rgb(60, 200, 80);
    public static readonly Color BChapter = Rgb(120, 40, 20);
    public static readonly Color BLevel = Rgb(220, 80, 40);
    public static readonly Color AWorld = Rgb(10, 10, 200);
    public static readonly Color BWorld = Rgb(200, 10, 10);

    static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1);

    static string Cell(Color c) => $"{c.R * 255:0},{c.G * 255:0},{c.B * 255:0}";

    public static void InstallTables() =>
        new ConfBuilder()
            .Add(
                new MapScheduleItem
                {
                    ScheduleId = 1,
                    ScheduleCameraPos = [0, 30, -20],
                    ["ChapterList"] = "1",
                    ["PreAlliedNations"] = 0,
                    ["PreAxisNations"] = "100,101,102,103",
                    ["PreNeutralNations"] = 0,
                    ["PreCominternNations"] = 0,
                    ["PreMultiColorNations"] = "",
                }
            )
            .Add(
                Camp(1, AWorld, AChapter, ALevel),
                Camp(2, BWorld, BChapter, BLevel),
                Camp(3, Color.White, Color.White, Color.White),
                Camp(4, Color.Black, Color.Black, Color.Black)
            )
            .Add(new MapChapterItem { ChapterId = 1, ["BattleRegions"] = "100:2;101:2;102:2;103:2" })
            .AddChapterLevels(1, Level(0), Level(1), Level(2), Level(3))
            .Install();

    static MapCampItem Camp(int id, Color world, Color chapter, Color level) =>
        new()
        {
            ["CampId"] = id,
            ["WorldCampColor"] = Cell(world),
            ["ChapterCampColor"] = Cell(chapter),
            ["LevelCampColor"] = Cell(level),
        };

    /// <summary>Level 0 hands region 100 to the player; level n is fought from region 99 + n for region 100 + n.</summary>
    static MapChapterLevelsItem Level(int id) =>
        id == 0
            ? new()
            {
                LevelId = 0,
                ["PreIds"] = 0,
                ["NextIds"] = 1,
                LevelCameraPos = [0, 10, 0],
                ["CompleteRegionsChange"] = 100,
                ["CompleteTroopsChange"] = "100:1",
            }
            : new()
            {
                LevelId = id,
                ["PreIds"] = id - 1,
                ["NextIds"] = id < 3 ? id + 1 : 0,
                LevelCameraPos = [id * 4, 10, 0],
                ["AttackRegions"] = $"{99 + id}:1",
                ["DefenseRegions"] = $"{100 + id}:2",
                ["CompleteRegionsChange"] = 100 + id,
                ["CompleteTroopsChange"] = $"{99 + id}:0;{100 + id}:1",
            };

    /// <summary>Chapter 1 of schedule 1 with the given levels, won or not.</summary>
    public static void Save(params (int Level, bool Won)[] levels)
    {
        var save = DataCenter.GetInstance().GetDataSave();
        var chapter = new DataSave.CampaignChapter { chapterId = 1 };
        foreach (var (id, won) in levels)
            chapter.levels[id] = new DataSave.CampaignLevel { levelId = id, complete = won };
        save.campaigns = new()
        {
            [1] = new DataSave.CampaignSchedule { scheduleId = 1, chapters = { [1] = chapter } },
        };
    }

    /// <summary>Regions 100 to 103 in a row, 4 apart, each holding its mesh as its child "render" or carrying it.</summary>
    public static SceneObject Regions(SceneObject parent, bool meshInside = true)
    {
        var regions = parent.AddChild("Regions");
        for (int id = 100; id <= 103; id++)
        {
            var region = regions.AddChild(RegionLayer.RegionName(id));
            region.LocalPosition = new Vector3((id - 100) * 4, 0, 0);
            var render = meshInside ? region.AddChild("render") : region;
            render.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit);
        }
        return regions;
    }

    /// <summary>The scene's mark templates: troop mark 1, and arrow and circle kinds 1 and 2.</summary>
    public static MapDynamicResSet Marks()
    {
        var holder = new SceneObject("DynamicResSet").AddComponent<MapDynamicResSet>();
        holder.TroopsMarkResArray = [new Template("Troops")];
        holder.LevelsMarkResArray = [new Template("Arrow"), new Template("Circle")];
        return holder;
    }

    public static Color ShownColor(MapChapterEntity chapter, int region) =>
        chapter.RegionOf(region)!.GetComponent<Renderer>()!.Material.Color;
}
