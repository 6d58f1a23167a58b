using Client.UI.Windows;
using Client.WorldMap2;
using Client.WorldMap2.Canvas;
using Client.WorldMap2.Missions;
using Client.WorldMap2.Windows;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.WorldMap.Windows;
using Engine.Assets;
using Engine.Scenes;
using Engine.UI;
using ZRData.Network;
using ZRData.Save;

namespace Support.Scenes;

/// <summary>The map's windows on a bare canvas: a map canvas with its preview camera, and both dispatch windows.</summary>
public sealed class MapWindowSamples
{
    public required NVUIMapCanvas Canvas { get; init; }
    public required NVUIWindowPVETask PvE { get; init; }
    public required NVUIWindowPVPTask PvP { get; init; }

    /// <summary>Needs the built-in resources and the game's assets open.</summary>
    public static MapWindowSamples SetStage(SceneCanvases canvases)
    {
        ZRGame.Assets.AssetGame.GetInstance()?.LoadMapPreviewConf();
        var scene = canvases.Main.Object.Parent ?? canvases.Main.Object;
        var holder = canvases.Main.Group("MapCanvas").Fill();
        var canvas = holder.With<NVUIMapCanvas>();
        MapWindowRig.Fit(canvas, holder, scene);
        return new MapWindowSamples
        {
            Canvas = canvas,
            PvE = Window<NVUIWindowPVETask>(DispatchWindows.PvEPath, holder),
            PvP = Window<NVUIWindowPVPTask>(DispatchWindows.PvPPath, holder),
        };
    }

    static T Window<T>(string path, SceneObject parent)
        where T : SceneComponent => BuiltInResources.Load<Template>(path)!.Instantiate(parent).GetComponent<T>()!;

    /// <summary>Opens the PvE window on a level, as the canvas does on a tap.</summary>
    public void OpenPvE(int chapter, int level)
    {
        PvE.SceneObject.SetActive(true);
        var mission = new NVPVEMissionData(
            null,
            null,
            NVMapMissionData.EMissionState.Opened,
            chapter,
            level,
            0,
            0,
            NVPVEMissionData.EPVEMarkType.Tank
        );
        PvE.SetWindowData(new NVUIMapWndPvEData(mission));
    }

    /// <summary>Opens the PvE window on a level, and steps the frames in which it makes the level's picture.</summary>
    public void OpenPvEWithPicture(int chapter, int level, Action step)
    {
        OpenPvE(chapter, level);
        for (int frame = 0; frame < PictureFrames && PvE.RendersThePicture; frame++)
            step();
    }

    /// <summary>More than the frames that the PvE window takes to make a level's picture.</summary>
    const int PictureFrames = 8;

    /// <summary>An offered enemy, as the mission manager records it.</summary>
    public static NVPVPMissionData Enemy(string fileId, int combatIndex, int cups = 400, int state = 0) =>
        new(-1, "c-" + fileId, combatIndex, 0, fileId, state, cups, 0, 0, 0, 0, 0, 7);

    /// <summary>Opens the PvP window on a base whose defence file is already held.</summary>
    public void OpenPvP(NVPVPMissionData target)
    {
        PvP.SceneObject.SetActive(true);
        PvP.SceneObject.SetAsLastSibling();
        PvP.SetWindowData(new NVUIMapWndPvPData(target));
    }

    /// <summary>Opens the PvP window on a base, and steps the frames in which it makes the base's picture.</summary>
    public void OpenPvPWithPicture(NVPVPMissionData target, Action step)
    {
        OpenPvP(target);
        for (int frame = 0; frame < PictureFrames && PvP.RendersThePicture; frame++)
            step();
    }

    /// <summary>A defence file as the server sends it, held in the client's cache.</summary>
    public static void HoldDefence(
        string fileId,
        string name,
        int shelterTaskId,
        string weather,
        params DataSave.PvPTroop[] troops
    )
    {
        var file = new DataFile.FilePvP
        {
            name = name,
            level = 7,
            shelterTaskId = shelterTaskId,
            weatherEffectId = weather,
            troops = troops,
        };
        DataCenter
            .GetInstance()
            .GetDataFile()
            .AddFile(fileId, DataFile.FilePvP.FileType, DataFile.FilePvP.FileMetadata, file.ToData());
    }
}
