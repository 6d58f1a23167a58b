using Client.DevTools.SceneParts;
using Client.DevTools.Windows;
using Client.WorldMap.Decorations;
using Client.WorldMap.Nodes;
using Client.WorldMap2.Missions;
using Client.WorldMapClassic.Missions;

namespace Client.WorldMap;

/// <summary>
/// The world map's pieces that no map lays out, on one sheet that the developer's list opens: the spy and defence
/// nodes of both maps, each named from its record, whose first-map spy opens its window when tapped; a label spelt
/// from its text id; the mark of the way home; the advanced search's button, which takes itself away; and the radar
/// overlay scaled with the screen; a newspaper that burns as far as its slider says; and the older chapter panels,
/// whose button shows the open levels of the player's current chapters.
/// </summary>
public static class WorldMapPieceSheetWindow
{
    public const string TemplatePath = "Map/Windows/WorldMapPieceSheet";
    public const string SpyName = "Spy";
    public const string BurnName = "Burn";
    public const string PanelsName = "ChapterPanels";
    public const string ShowPanelsName = "ShowPanels";

    /// <summary>The caption under a node, which names it from its record.</summary>
    public const string NodeNameName = "NodeName";

    [DeveloperWindow("World map pieces, not yet laid out")]
    public static void Open()
    {
        if (DeveloperSheet.Open(TemplatePath) is not { } sheet)
            return;
        var texts = Language.GetInstance();
        const MapNodeRecord.EMissionState open = MapNodeRecord.EMissionState.Opened;

        var spy = sheet.GetComponentInChildren<SPYMission>()!;
        var task = new SpyMissionData("DevTest_MapPieces_SpyFirst", "", open, spyTaskId: 1);
        spy.SetMissionData(task);
        spy.GetComponent<SpyMissionButton>()!.SetSpyMissionCmp(spy);
        Named(spy, task);
        var secondSpy = sheet.GetComponentInChildren<NVSPYMission>()!;
        secondSpy.SetMissionData(new NVMapMissionData("DevTest_MapPieces_SpySecond", "", open, default));
        Named(secondSpy, secondSpy.MissionData!);

        var defence = sheet.GetComponentInChildren<DefendMission>()!;
        defence.SetMissionData(new MapMissionData("DevTest_MapPieces_DefenceFirst", "", open, default));
        Named(defence, defence.MissionData!);
        var secondDefence = sheet.GetComponentInChildren<NVDefendMission>()!;
        secondDefence.SetMissionData(new NVMapMissionData("DevTest_MapPieces_DefenceSecond", "", open, default));
        Named(secondDefence, secondDefence.MissionData!);

        var labelled = sheet.GetComponentInChildren<WorldMapTextId>()!;
        labelled.SceneObject.RequireComponent<Label>().Text = texts.GetText(labelled.TextId);

        var paper = sheet.GetComponentInChildren<MapNewspaper>()!;
        var burn = sheet.FindDeep(BurnName)!.RequireComponent<Slider>();
        burn.OnValueChanged.Add(value => paper._AlphaValue = value);
        burn.Value = paper._AlphaValue;

        ShowsOpenLevels(sheet);
    }

    /// <summary>
    /// The panels read the campaign through the adapter that an open map keeps; the sheet keeps one of its own for as
    /// long as it is open where no map does.
    /// </summary>
    static void ShowsOpenLevels(SceneObject sheet)
    {
        var panels = sheet.GetComponentInChildren<NVUIDetailBattleInfoManager>()!;
        bool ownAdapter = !CampaignChapterDataAdapter.HasInstance;
        if (ownAdapter)
            CampaignChapterDataAdapter.CreateInstance();
        sheet.FindDeep(ShowPanelsName)!.RequireComponent<Button>().OnClick.Add(panels.UpdateBattleInfo);
        sheet
            .FindDeep("Close")
            ?.GetComponent<Button>()
            ?.SetAction(() =>
            {
                if (ownAdapter)
                    CampaignChapterDataAdapter.DestroyInstance();
                sheet.Destroy();
            });
    }

    static void Named(SceneComponent node, MapNodeRecord record)
    {
        if (node.SceneObject.Parent?.FindDeep(NodeNameName)?.GetComponent<Label>() is { } caption)
            caption.Text = Language.GetInstance().GetText(record.MissionName ?? "");
    }
}
