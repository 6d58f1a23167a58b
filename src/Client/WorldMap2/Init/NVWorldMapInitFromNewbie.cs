using Client.DevTools.Windows;
using Client.Guide;
using Client.WorldMap.Tasks;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Chapters;
using Framework.Tasks;
using static Client.Guide.UINewbieEventDefine;

namespace Client.WorldMap2.Init;

/// <summary>
/// The way into the map between the tutorial's first battles: the tutorial's world, a word from the story for the
/// stage reached, then the next battle, or the way to the base once the last of them is won. No entry of the map takes
/// this way now; the developer's list does.
/// </summary>
public sealed class NVWorldMapInitFromNewbie : TaskWrap
{
    public static readonly Vector3 NewbieCamera = new(-5.4f, 19.2f, -5.4f);

    enum Line
    {
        Unlock,
        Win,
    }

    /// <summary>The story's line for each stage, by the tutorial's level; where two fit a stage, the later one holds.</summary>
    static readonly (int Status, int Level, Line Line)[] Plots =
    [
        (NewbieStatuePVE0_2, 2, Line.Unlock),
        (NewbieStatuePVE0_2_End, 2, Line.Win),
        (NewbieStatuePVE0_3, 3, Line.Unlock),
        (NewbieStatuePVE0_3_End, 3, Line.Win),
        (NewbieStatuePVE0_4, 4, Line.Unlock),
        (NewbieStatuePVE0_4_End, 4, Line.Win),
        (NewbieStatuePVE0_5, 5, Line.Unlock),
        (NewbieStatuePVE0_5_End, 5, Line.Win),
    ];

    public override TTask? WrapTask()
    {
        if (ownerList is not [NVWorldMapManager manager, ..])
            return null;
        NVMapMainCameraManager.Instance?.SetCameraPos(NewbieCamera);
        manager.InitNewbieWorldTerrianLayout();
        int status = Newbie.GetNewbieStatus();
        var chain = new TTask(null);
        if (PlotText(status) is { Length: > 0 } text)
            chain.InsertTask(new NVLevelPlotDialogTask(text, -1, -1, null));
        chain.InsertTask(
            status == NewbieStatuePVE0_5_End
                ? new NVWorldMapGuideToBase(manager)
                : new NVWorldMapNewbieEnterBattle(manager)
        );
        return chain;
    }

    /// <summary>The story's text for a stage of the tutorial, empty where it has none.</summary>
    public static string PlotText(int status)
    {
        var plot = Plots.LastOrDefault(plot => plot.Status == status);
        if (plot.Level == 0)
            return "";
        var row = Conf.GetInstance().LevelPlot?.IndexLevelPlotText.Find(["0", "0", $"{plot.Level}"]);
        return (plot.Line == Line.Unlock ? row?.Unlock : row?.Win) ?? "";
    }

    [DeveloperWindow("Tutorial's way into the live map")]
    public static void RunForDeveloper() => Run(new NVWorldMapInitFromNewbie());

    [DeveloperWindow("Tutorial's film on the live map")]
    public static void FilmForDeveloper()
    {
        if (NVWorldMapManager.Instance is { } manager)
            TTaskSystem.Required.PushTask(new NVWorldMapPlayVideo(manager), null);
    }

    static void Run(TaskWrap way)
    {
        if (NVWorldMapManager.Instance is not { } manager)
            return;
        way.SetOwners(manager);
        TTaskSystem.Required.PushTask(way.WrapTask(), null);
    }
}
