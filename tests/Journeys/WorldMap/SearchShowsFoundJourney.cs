using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Chapters;
using Client.WorldMap2.Missions;
using Engine.Maths;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>
/// A player past the guide searches for rival bases twice, each time with the map panned so that the bases' places
/// lie under the player bar: after each search the camera brings the found bases into the free part of the view,
/// clear of the bar and the map's panels, and a line says what was found. The second search is made on a slow line,
/// where the found bases' files, which their cards are made from, come well after the markers.
/// </summary>
sealed class SearchShowsFoundJourney : SearchJourney
{
    const int Searches = 2;

    /// <summary>How long the server holds back each answer in the search on a slow line.</summary>
    static readonly TimeSpan SlowAnswer = TimeSpan.FromMilliseconds(300);

    protected override void Play()
    {
        var (camera, missions) = OpenTheMapForSearches(medals: 5000, searched: 0);
        var chapter = NVWorldMapManager.Instance!.GetChapterManagerById(1)!;
        var watch = new LineOverCards(camera);
        Player.FrameStepped += watch.Frame;
        var delay = global::Server.Peers.Peer.AnswerDelay;
        try
        {
            for (int search = 1; search <= Searches; search++)
                SearchAndLook(search, camera, missions, chapter, watch);
        }
        finally
        {
            global::Server.Peers.Peer.AnswerDelay = delay;
            Player.FrameStepped -= watch.Frame;
        }
    }

    void SearchAndLook(
        int search,
        NVMapMainCameraManager camera,
        NVMissionManager missions,
        NVChapterManager chapter,
        LineOverCards watch
    )
    {
        if (search == Searches)
            global::Server.Peers.Peer.AnswerDelay ??= () => SlowAnswer;
        // The bases' places go under the player bar, where the player met them.
        var anchors = chapter.GetPvPNodes()!;
        var middle = anchors.Aggregate(Vector3.Zero, (sum, anchor) => sum + anchor.Position) / anchors.Length;
        var bar = MapLabelCovers.PlayerBar();
        Assert.NotNull(bar);
        camera.BringTo(middle, bar.Value.Center);
        Player.Advance(1);

        MapSteps.Search(Player, missions);
        WaitForTheMapToTakeTouches();
        Player.Advance(0.5f);

        var bases = missions.ShownPvPBases();
        Assert.True(bases.Count > 0, $"search {search} shows no base");
        Look($"search-found-{search}");
        foreach (var found in bases)
            Assert.True(
                NVMissionManager.StandsFree(found),
                $"search {search}: a found base at {NVMissionManager.SeenArea(found)} is off the screen or under "
                    + string.Join(", ", MapLabelCovers.Shown())
            );
        // The line has settled in its place by the time the picture is taken.
        var notice = Client.UI.Dialogs.UIWindowPesudoSuspension.Shown?.Card?.ScreenArea;
        Assert.NotNull(notice);
        foreach (var found in bases)
            Assert.False(
                NVMissionManager.SeenArea(found) is { } area && area.Overlaps(notice.Value),
                $"search {search}: the line stands over a found base"
            );
        // The line hides none of the map's controls, as the way back to the whole front.
        foreach (var control in MapLabelCovers.Shown())
            Assert.False(
                control.Overlaps(notice.Value),
                $"search {search}: the line at {notice.Value} covers a control at {control}"
            );
        // The glide draws back until every found base's card has a place beside it, or over the edge of its own
        // base where the bases stand too close for one off them all: every found base names itself.
        foreach (var found in bases)
            Assert.True(
                CardShownOver(found),
                $"search {search}: the found base at {NVMissionManager.SeenArea(found)} shows no card"
            );
        foreach (var (card, slot) in RivalCardsShown(camera))
        foreach (var other in bases.Where(other => Vector2.Distance(slot.XZ, other.Position.XZ) >= 0.5f))
            Assert.False(
                NVMissionManager.SeenArea(other) is { } area && area.Overlaps(card),
                $"search {search}: the card at {card} stands over another base at {NVMissionManager.SeenArea(other)}"
            );
        Assert.True(
            Player.Shows("found: headquarters") || Player.Shows("rival bases found"),
            $"search {search}: no line says what was found"
        );
        // The card over each found base stands clear of the bar and the panels where the map shows it, slid out from
        // under them or beside its base where its first place meets one: one that the glide left under the bar hid,
        // and the base named nobody.
        foreach (var found in bases)
            Assert.True(
                CardAreaOver(camera, found) is { } card && NVMissionManager.StandsFree(card),
                $"search {search}: the card over the found base at {NVMissionManager.SeenArea(found)}, first at "
                    + $"{WorldMapLevelInfoManager.RivalCardAreaAt(camera.GetCamera(), found.Position)} and shown at "
                    + $"{CardAreaOver(camera, found)}, is under "
                    + string.Join(", ", MapLabelCovers.Shown())
            );
        Player.Advance(4);
        // For as long as it showed, the line stood over no card for longer than it takes to move off one that came
        // under it: the cards still to come in are tried as the frame places them, but one could stand elsewhere a
        // frame later, and the line stayed over it for its whole time.
        Assert.True(watch.Seen, $"search {search}: the line was never seen");
        Assert.True(watch.Faults.Count == 0, $"search {search}: {string.Join("; ", watch.Faults)}");
        watch.Seen = false;
    }

    /// <summary>Each frame while a passing line shows: how long it has stood over a rival's card without a break.</summary>
    sealed class LineOverCards(NVMapMainCameraManager camera)
    {
        /// <summary>As long as the line may wait before its next move, and a frame either side.</summary>
        const float MostSeconds = NVMissionManager.LineMoveSeconds + 0.1f;

        public readonly List<string> Faults = [];
        public bool Seen;
        float? overSince;
        bool told;

        public void Frame()
        {
            if (
                Client.UI.Dialogs.UIWindowPesudoSuspension.Shown is not { Passing: true } notice
                || notice.Card?.ScreenArea is not { } line
                || !camera.IsAlive()
            )
            {
                (overSince, told) = (null, false);
                return;
            }
            Seen = true;
            var under = WorldMapLevelInfoManager
                .ShownAreas(camera.GetCamera(), showingNow: true)
                .Where(line.Overlaps)
                .ToList();
            if (under.Count == 0)
            {
                (overSince, told) = (null, false);
                return;
            }
            overSince ??= Clock.UnscaledTime;
            if (Clock.UnscaledTime - overSince > MostSeconds && !told)
            {
                told = true;
                Faults.Add($"the line at {line} has stood over a card at {under[0]} since {overSince:0.00} s");
            }
        }
    }

    /// <summary>The rivals' cards that show, each with the place of its slot on the map.</summary>
    static List<(Rect Card, Vector3 Slot)> RivalCardsShown(NVMapMainCameraManager camera) =>
        [
            .. SceneObject
                .FindComponents<WorldMapLevelInfoManager>()
                .Where(label => !label.IsPvE && label.SceneObject.Parent?.Parent is not null)
                .Select(label =>
                    (Area: label.ShownArea(camera.GetCamera()), Slot: label.SceneObject.Parent!.Parent!.Position)
                )
                .Where(shown => shown.Area is not null)
                .Select(shown => (shown.Area!.Value, shown.Slot)),
        ];

    /// <summary>Where the rival's card that stands in the found base's slot shows; null where none does.</summary>
    static Rect? CardAreaOver(NVMapMainCameraManager camera, SceneObject found) =>
        RivalCardsShown(camera)
            .Where(shown => Vector2.Distance(shown.Slot.XZ, found.Position.XZ) < 0.5f)
            .Select(shown => (Rect?)shown.Card)
            .FirstOrDefault();

    /// <summary>Whether a rival's card that stands in the found base's slot shows.</summary>
    static bool CardShownOver(SceneObject found) =>
        SceneObject
            .FindComponents<WorldMapLevelInfoManager>()
            .Any(label =>
                !label.IsPvE
                && label.IsShown
                && label.SceneObject.Parent?.Parent is { } slot
                && Vector2.Distance(slot.Position.XZ, found.Position.XZ) < 0.5f
            );

    static DataSave Save => ZRData.Network.DataCenter.GetInstance().GetDataSave();
}
