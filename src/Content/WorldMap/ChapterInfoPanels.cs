using Client.WorldMap;
using Client.WorldMap.Labels;
using Content.Interface.Kit;
using Content.Levels;
using Engine.Text;
using Engine.UI;

namespace Content.WorldMap;

/// <summary>
/// The panels that stand over the chapters of both maps like a signboard at the far edge of each tile: the chapter's
/// name, the months that it is fought over, and its number with the battle that it has come to.
/// </summary>
public sealed class ChapterInfoPanels : Feature
{
    public const string BattlesText = "MapChapterInfo_Battles";
    public const string WonText = "MapChapterInfo_AllWon";
    public const string CalendarYearText = "WorldMap_Calendar_Year";
    const float Width = 360;
    const float Height = 136;

    /// <summary>Map units a canvas unit: the panel runs across most of its tile in the overview.</summary>
    const float PanelScale = 0.036f;

    /// <summary>How far above the tile's surface the panel's lower edge stands, over the trees, in map units.</summary>
    const float Lift = 2;

    /// <summary>
    /// How far inside the tile's far edge the panel's lower edge stands, in map units: so that it straddles the edge,
    /// and the far chapters' panels stay clear of the bar at the top of the screen where the camera's borders stop it,
    /// with room to spare: a panel that comes near the bar fades, and a view a little off its usual place must not
    /// fade it away.
    /// </summary>
    const float Inset = 3.4f;

    static readonly TextLook Name = new(FontFace.CondensedBold, 38, Palette.Gold, Shadow: true);
    static readonly TextLook Months = new(FontFace.Regular, 22, Palette.Parchment);
    const int MonthsLeast = 18;
    static readonly TextLook Progress = new(FontFace.CondensedBold, 22, Palette.Ink);

    public static string DateText(int chapter) => $"MapChapterInfo_Date_{chapter}";

    public static string TitleText(int chapter) => $"PvE_Chapter_{chapter}";

    public override void AddData(ContentData data)
    {
        data.AddText(BattlesText, "CHAPTER {0}  ·  BATTLE {1}");
        data.AddText(WonText, "CHAPTER {0}  ·  ALL BATTLES WON");
        // The first map's calendar page opens the campaign in the year from which the panels count.
        data.AddText(CalendarYearText, $"{CampaignCalendar.FirstYear}");
        foreach (var chapter in Campaign.Chapters)
            data.AddText(DateText(chapter.Id), CampaignCalendar.Span(chapter));
    }

    /// <summary>The panels of every chapter, hidden until the map lays out its chapters, given to the label canvas.</summary>
    public static UIMapChapterInfoManager AddTo(SceneObject scene, UIMapCanvas3D canvas)
    {
        var root = scene.AddChild("ChapterInfos");
        var manager = root.AddComponent<UIMapChapterInfoManager>();
        manager.ChapterInfos = [.. WorldLayout.AllChapters.Select(chapter => Panel(root, chapter))];
        canvas.MapChapterInfoManager = manager;
        return manager;
    }

    static UIMapChapterInfo Panel(SceneObject root, int chapter)
    {
        var item = root.AddChild($"Chapter{chapter}");
        var panel = new Panel(item).Sized(Width, Height);
        var info = panel.With<UIMapChapterInfo>();
        (info.titleID, info.dataID, info.battleID, info.wonID) = (
            TitleText(chapter),
            DateText(chapter),
            BattlesText,
            WonText
        );
        info.Fade = panel.With<OpacityGroup>();
        info.Fade.CatchesPointer = false;

        panel.Picture(Skin.Hud).Fill().Named("Back").CatchesPointer = false;
        info.Title = Line(panel, UIMapChapterInfoManager.TitleLine, Name, -12, 48);
        info.Date = Line(panel, UIMapChapterInfoManager.DateLine, Months, -60, 28);
        // The months with their years are the panel's longest line: it keeps to one line, a little smaller if need be.
        (info.Date.Wrap, info.Date.BestFit, info.Date.MinFontSize) = (false, true, MonthsLeast);
        var band = panel.Group("Battles").At(Alignment.LowerCenter, 0, 14, Width - 64, 36);
        band.Picture(Skin.Rounded, Palette.Brass).Fill().CatchesPointer = false;
        info.BattlesTitle = band.Label("", Progress).Named("BattlesTitle");
        info.BattlesTitle.Alignment = Alignment.MiddleCenter;
        info.BattlesTitle.UIRect.Stretch(new Edges(8, 0, 8, 0));

        var canvas = item.AddComponent<Canvas>();
        (canvas.Mode, canvas.CatchesPointer) = (CanvasMode.World, false);
        item.SetLayerRecursively(Layers.Default);
        Stand(item, chapter);
        item.SetActive(false);
        return info;
    }

    /// <summary>A line of the panel, a child of its root so that the panel's own binding finds it by name.</summary>
    static Label Line(Panel panel, string name, TextLook look, float top, float height)
    {
        var label = panel.Label("", look).Named(name);
        label.UIRect.Place(Alignment.UpperCenter, new Vector2(0, top), new Vector2(Width - 48, height));
        label.Alignment = Alignment.MiddleCenter;
        return label;
    }

    /// <summary>Over the far edge of the tile, leant back to face the overview's camera.</summary>
    static void Stand(SceneObject item, int chapter)
    {
        var centre = WorldLayout.ChapterCentre(chapter);
        float ground = new ChapterTerrain(chapter).Surface(Vector2.Zero);
        item.LocalEulerAngles = new Vector3(WorldLayout.OverviewPitch, 0, 0);
        var foot = new Vector3(centre.X, ground + Lift, centre.Z + WorldLayout.TileHalf - Inset);
        item.LocalPosition = foot + item.Up * (Height / 2 * PanelScale);
        item.LocalScale = new Vector3(PanelScale);
    }
}
