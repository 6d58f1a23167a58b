using Client.Classic.Panel;
using Client.Hud.Results.Items;
using Client.Hud.Tokens;
using ZRCommon.Tracks;

namespace Client.DevTools.Windows;

/// <summary>
/// The pictures and sparks that no window shows yet, on one sheet that the developer's list opens: the flags and the
/// team filled through their own setters, the rest running by themselves.
/// </summary>
public static class PictureSheetWindow
{
    public const string TemplatePath = "Common/DevTools/PictureSheet";

    /// <summary>The army sides as the flag's setter takes them, which also name the flags' nodes.</summary>
    public const string AlliedSide = "a",
        AxisSide = "g";

    /// <summary>The path that the runner takes across its card, and the runner.</summary>
    public const string PathName = "Path",
        RunnerName = "Runner";

    /// <summary>Seconds for the run across the card.</summary>
    public const float RunSeconds = 2;

    const int SampleTeam = 1;
    const int SampleStar = 4;
    const int SamplePoints = 3;
    const int SampleLevel = 3;
    const float SampleHealth = 0.6f;

    [DeveloperWindow("Pictures and sparks, not yet listed")]
    public static void Open()
    {
        if (DeveloperSheet.Open(TemplatePath) is not { } sheet)
            return;
        foreach (var flag in sheet.GetComponentsInChildren<TokenFlag>())
            flag.SetFlag(flag.SceneObject.Name);

        var tag = ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(UnitIds.Tank, 1, 0, 0)?.GetUnitTag() ?? "";
        var team = sheet.GetComponentInChildren<GameUITeam>()!;
        team.InitTeam(SampleTeam, tag, self: true, aliance: false, needGhostTag: true, SampleLevel, bloodSection: 1);
        team.SetBloodBar(SampleHealth, bResetImage: true);
        team.m_tokenBloodBar.SetIcon(tag + team.GetTagAdd());

        // Of the highest quality, which has both a background and a ribbon.
        var unit = ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(UnitIds.Tank, 1, 0, SampleStar);
        foreach (var reward in sheet.GetComponentsInChildren<GameUISettlementBpItem>())
        {
            var icon = WidgetManager.Instance.GetWidget(tag + team.GetTagAdd());
            reward.InitItem(null, SamplePoints, SamplePoints, icon, "", "", null, reward.SceneObject.Name, null, unit);
        }

        var path = sheet.FindDeep(PathName)!.GetComponent<TPath>()!;
        // A path's nodes are offsets in the world, out of the canvas's reach: scaled by it here, the run spans the
        // same share of its card at any window size.
        float scale = path.SceneObject.WorldScale.X;
        path.nodes = [.. path.nodes.Select(node => node * scale)];
        var runner = sheet.FindDeep(RunnerName)!;
        var run = Track.MoveTrack(
            runner,
            path,
            Track.TrackType.EaseInOutQuad,
            RunSeconds,
            0,
            false,
            Track.TrackPathType.Normal
        );
        TrackEvent.OnTrackEvent(runner, run);
    }
}
