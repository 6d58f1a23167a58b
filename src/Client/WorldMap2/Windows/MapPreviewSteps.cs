using Client.WorldMap2.Missions;
using ZRCommon;
using ZRCommon.Effects;
using ZRGame.Assets;
using ZRGame.Maps;
using ZRGame.Maps.Preview;
using ZRGame.Simulation.Maps;

namespace Client.WorldMap2.Windows;

/// <summary>The steps that the dispatch windows and the war report share to show a battle map before the battle.</summary>
public static partial class MapPreviewSteps
{
    /// <summary>Used for any map that has no preview of its own.</summary>
    public const string FallbackPreview = "PvP_A00_4_1";

    public const string TroopMarkerPath = "Map/Windows/Preview/UIMapPreviewTroop";
    public const string ArrowPath = "Map/UIMapPreviewArrow";
    public const string TargetPath = "Map/UIMapPreviewTarget";

    /// <summary>A unit type that stands on the map but is no troop of either side.</summary>
    public const int SceneryUnitType = ZRGame.Simulation.Teams.UnitTypes.ATMine;

    /// <summary>Names that a copy of a preview template starts with; the picture is named by the rest.</summary>
    const int PreviewPrefixLength = 11;

    static readonly Vector2 PictureSize = new(1136, 640);

    /// <summary>
    /// The centre of a dispatch window's map picture, from the window's centre. The window's frame stands there too,
    /// low enough that its top edge stays under the window's title band.
    /// </summary>
    public static readonly Vector3 PictureCentre = new(239, 1, 0);

    /// <summary>The square behind the map picture of a dispatch window or a war report.</summary>
    public static readonly Vector2 PictureBackground = new(468, 468);

    /// <summary>Canvas units of the map picture's side for each unit of its camera's orthographic size.</summary>
    const float PictureSidePerSize = 390f / 230f;

    /// <summary>
    /// Names of the dispatch windows' parts that these steps fill, for the windows' template and for the steps: the
    /// award line that the box's lines copy, the row of banned units with the icon that each copies and its picture,
    /// the note that nothing is banned, and the weather's icon and lines in each of its layouts.
    /// </summary>
    public const string AwardTemplate = "Award_Copy",
        BanArea = "Layout_Ban",
        BanTemplate = "copy",
        BanPicture = "Image_Unit",
        NothingBanned = "Text_NullBan",
        WeatherIcon = "Image_Weather",
        WeatherLine = "Text_Weather",
        TerrainLine = "Text_Terrain";

    /// <summary>The weather's layouts, for no row of effect and value, for one and for two.</summary>
    public static readonly IReadOnlyList<string> WeatherLayouts = ["Layout1", "Layout2", "Layout3"];

    const string EffectLine = "Text_EffectContent",
        EffectFigure = "Text_EffectValue";

    /// <summary>The names of an effect's line and value in the layout for a count of rows: numbered only where there are two.</summary>
    public static (string Line, string Figure) EffectParts(int rows, int row) =>
        rows == 1 ? (EffectLine, EffectFigure) : ($"{EffectLine}{row + 1}", $"{EffectFigure}{row + 1}");

    static Conf Tables => Conf.GetInstance();

    /// <summary>The square that a preview camera's picture of the map fills on the canvas; none without a camera.</summary>
    public static Vector2 PictureSideOf(Engine.Rendering.Camera? camera) =>
        new((camera?.OrthographicSize ?? 0) * PictureSidePerSize);

    /// <summary>A map's terrain letter and its three-letter base name, from its row.</summary>
    public readonly record struct MapLook(string Group, string BaseName);

    /// <summary>Null, after an error in the log, for a map without a row.</summary>
    public static MapLook? LookOf(string mapName)
    {
        if (
            Tables.MapInfo.IndexMapName.Find(mapName)?.MapSceneBase is not { } scene
            || Grounds.MapTypeOf(scene) is not { } mapType
        )
        {
            ZROutput.LogError("no map in map config : " + mapName);
            return null;
        }
        return new MapLook(mapType[..1], mapType);
    }

    /// <summary>Hit effects of the battle that follows take the terrain's suffix.</summary>
    public static void SetEffectSuffix(string group) =>
        (EffectHook.HasInstance ? EffectHook.GetInstance() : EffectHook.CreateInstance()).SetHookEffectNameSuffix(
            EffectHook.SuffixOf(group is [var letter] ? letter : null)
        );

    public static string? TerrainTextId(string group) =>
        group.ToLowerInvariant() switch
        {
            "a" => "G_PreBattle_Lable_Terrain1",
            "b" => "G_PreBattle_Lable_Terrain2",
            "c" => "G_PreBattle_Lable_Terrain3",
            "d" => "G_PreBattle_Lable_Terrain4",
            _ => null,
        };

    /// <summary>
    /// The template of a map, or the fallback's. The last preview's picture was given back as it went, so no
    /// collection is asked for here: starting one, even beside the game, held the frame of the tap 8 to 11 ms.
    /// </summary>
    public static Template? PreviewTemplate(string previewName)
    {
        var assets = AssetGame.GetInstance();
        var template = assets?.GetTemplateMapPreview(previewName) ?? assets?.GetTemplateMapPreview(FallbackPreview);
        if (template is null)
            ZROutput.LogError("no map preview for " + previewName);
        return template;
    }

    /// <summary>The circle marks of a preview's active rings, where they stand in it.</summary>
    public static List<MapPreviewTexCreator.CircleParam> Circles(SceneObject preview) =>
        [
            .. preview
                .GetComponentsInChildren<BattleCircleCreater>()
                .Select(circle => new MapPreviewTexCreator.CircleParam(
                    circle.SceneObject.Position - preview.Position,
                    circle.circleWidth,
                    circle.radius,
                    circle.segments,
                    circle.MaskMaterial,
                    circle.LineMaterial
                )),
        ];

    /// <summary>
    /// Hides the deploy cells that the player's attack capacity does not reach yet, and answers their indices.
    /// This works on the copy, so that the shared template stays whole for the next preview.
    /// </summary>
    public static HashSet<int> HideLockedCells(SceneObject copy, bool hideEnemy)
    {
        HashSet<int> hidden = [];
        int reach = DataCenter.GetInstance().GetDataSave().GetPvPAttackSpots();
        foreach (var item in copy.GetComponentsInChildren<MapPreviewConfItem>())
        {
            bool own = item.EType == MapPreviewConfItem.ECircleType.Circle_Self;
            bool enemy = hideEnemy && item.EType == MapPreviewConfItem.ECircleType.Circle_Enemy;
            if ((own || enemy) && item.UnlockIndex >= reach)
            {
                item.SceneObject.SetActive(false);
                hidden.Add(item.GridIndex);
            }
        }
        return hidden;
    }

    /// <summary>A copy of the template where the camera looks; the render destroys it.</summary>
    public static SceneObject PlaceCopy(Template template, Engine.Rendering.Camera camera)
    {
        var copy = template.Instantiate();
        copy.Position = camera.SceneObject.Position - camera.SceneObject.LocalPosition;
        (copy.LocalScale, copy.LocalRotation) = (Vector3.One, Quaternion.Identity);
        return copy;
    }

    /// <summary>The picture: the map's background with the rendered preview over it.</summary>
    public static SceneObject MakePicture(
        SceneObject parent,
        string copyName,
        Vector3 localPosition,
        string baseMapName,
        Vector2 backgroundSize,
        Texture texture,
        Material? material,
        Vector2 infoSize
    )
    {
        var picture = parent.AddRect("MapPreview" + copyName[Math.Min(PreviewPrefixLength, copyName.Length)..]);
        Centre(picture, PictureSize, localPosition);

        var assets = AssetGame.GetInstance();
        assets?.LoadMapPreviewBk(baseMapName);
        var background = picture.SceneObject.AddRect<Image>("Image_Map");
        background.Sprite = assets?.GetTemplateMapPreviewBk(baseMapName);
        Centre(background.UIRect, backgroundSize, Vector3.Zero);

        texture.Wrap = TextureWrap.Clamp;
        texture.Apply();
        var info = picture.SceneObject.AddRect<Image>("Image_Info");
        info.Sprite = new Sprite(texture, new Rect(0, 0, texture.Width, texture.Height), default, 100);
        info.Material = material;
        info.SceneObject.AddComponent<PreviewPictureOwner>().picture = texture;
        Centre(info.UIRect, infoSize, Vector3.Zero);
        // A talk over the window leaves the map to be seen.
        info.SceneObject.AddComponent<Guide.KeptInSight>();
        return picture.SceneObject;
    }

    static void Centre(UIRect rect, Vector2 size, Vector3 localPosition)
    {
        rect.SceneObject.Layer = Layers.UI;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.SceneObject.LocalPosition = localPosition;
        (rect.SceneObject.LocalScale, rect.SceneObject.LocalRotation) = (Vector3.One, Quaternion.Identity);
    }

    public static void ClearTroops(List<UIMapPreviewTroop> troops)
    {
        foreach (var troop in troops)
            troop.IfAlive()?.SceneObject.DestroyNow();
        troops.Clear();
    }

    /// <summary>Removes the troop tokens and the arrows and targets that were drawn with them.</summary>
    public static void ClearMarks(List<UIMapPreviewTroop> troops, List<SceneObject> marks)
    {
        ClearTroops(troops);
        foreach (var mark in marks)
            mark.IfAlive()?.DestroyNow();
        marks.Clear();
    }

    public static void DestroyPicture(ref SceneObject? picture)
    {
        picture.IfAlive()?.DestroyNow();
        picture = null;
    }

    public static bool IsScenery(int unitId) => Tables.UnitInfo.FindById(unitId)?.UnitType == SceneryUnitType;

    /// <summary>The world point of a cell's centre on the ground.</summary>
    public static Vector3 CellPoint(int cellId)
    {
        var centre = MapCell.GetInstance().CellIdToPosition(cellId);
        return new Vector3(centre.X, 0, centre.Y);
    }

    /// <summary>Where the preview camera sees a point, in units of a picture of the given side centred on zero.</summary>
    public static Vector2 PictureUV(Engine.Rendering.Camera camera, Vector3 world, Vector2 size)
    {
        var viewport = camera.Viewport;
        camera.Viewport = new Rect(viewport.Min, new Vector2(viewport.Width, (int)(Screen.Width / Screen.Height)));
        var seen = camera.WorldToViewportPoint(world);
        return new Vector2((seen.X - 0.5f) * size.X, (seen.Y - 0.5f) * size.Y);
    }

    public static void LogMarker(int index, Vector3 world, Vector2 uv, int cellId) =>
        ZROutput.Log($"Troops{index}:W:{world},UV:{uv},cellId={cellId}");

    /// <summary>Makes a marker from its resource under the layer that places it; the caller moves it on.</summary>
    public static SceneObject? PlaceMarker(string path, SceneObject layer, Vector2 anchored)
    {
        if (BuiltInResources.Load<Template>(path) is not { } template)
        {
            ZROutput.LogError("no preview marker " + path);
            return null;
        }
        var marker = template.Instantiate(layer);
        marker.GetUIRect().AnchoredPosition = anchored;
        marker.LocalScale = Vector3.One;
        return marker;
    }

    /// <summary>Moves a marker under the panel without moving it on screen.</summary>
    public static void Reparent(SceneObject marker, SceneObject panel) => marker.SetParent(panel, keepWorldPose: true);
}
