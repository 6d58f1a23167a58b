using Client.Guide;
using Client.UI.Adapters;
using Client.UI.Dialogs;

namespace Client.WorldMap2.Interface;

/// <summary>
/// A tap that the map's blockers swallow, while new levels rise, a chapter pops up or a search runs, is not lost in
/// silence: a short line where it landed says that the map takes taps again once it stands still. The blockers stand
/// over every button of the map, so BASE, the reports, the search and the levels all answer alike.
/// </summary>
public static class MapBusyNote
{
    public const string Text = "WorldMap_Busy";

    /// <summary>How many swallowed taps were answered since the process started: a test reads whether one was.</summary>
    public static int Count { get; private set; }

    /// <summary>Makes the map's own blocker answer the taps that it swallows.</summary>
    public static void Watch(NVWorldMapManager map)
    {
        if (map.TwoDBlock.IsAlive())
            Answer(map.TwoDBlock!.SceneObject);
    }

    /// <summary>Makes a blocker answer the taps that it swallows, as the search's, which its own mask raises.</summary>
    public static void Answer(SceneObject blocker) =>
        blocker.GetOrAddComponent<PointerTrigger>().On(PointerEventKind.Click).Add(Tapped);

    static void Tapped(PointerEvent tap)
    {
        Count++;
        AppLog.Info("The map is busy and holds a tap.");
        // Past the guide the answer is the game's own passing notice, not the guide's paper and hand.
        if (InTheGuide)
            HeldNote.Show(tap.Position, Text);
        else
            UIWindowPesudoSuspension.Tell(ZR.GetSingleton<ILanguageAdapter>().GetGlobal(Text), tap.Position, Lines());
    }

    /// <summary>The lines that stand on the map, which the notice leaves readable: the headquarters' hint.</summary>
    static Rect[] Lines() =>
        NVWorldMapManager.Instance?.labelHint is { SceneObject.ActiveInHierarchy: true } hint
            ? [hint.labelBackground.ScreenArea]
            : [];

    static bool InTheGuide =>
        DataCenter.HasInstance
        && DataCenter.GetInstance().GetDataSave()?.player is { } player
        && player.newbieStatus < Guide.Skipper.ZRSkipNewbie.DoneStatus;
}
