using Client.UI.Dialogs;
using Client.WorldMap2.Camera;
using Engine.Rendering;
using Framework.Tasks;

namespace Client.WorldMap2.Missions;

public sealed partial class NVMissionManager
{
    const string FoundOneText = "WorldMap_SearchFoundOne";
    const string FoundManyText = "WorldMap_SearchFoundMany";
    const string FoundNoneText = "WorldMap_SearchFoundNone";

    /// <summary>Screen pixels that a found base keeps from the edges of the free view.</summary>
    const float FoundRoom = 16;

    /// <summary>How many cards the search's line would rather hide than one base.</summary>
    const int BaseOverCard = 100;

    /// <summary>How far from the middle of the free view, and in what steps, the glide may aim, in screen pixels.</summary>
    const float AimReach = 240,
        AimStep = 40;

    /// <summary>The steps by which the camera may draw back, and how far below the whole front's height it stays.</summary>
    const int RiseSteps = 6;
    const float DetailMargin = 0.5f;

    /// <summary>How long found bases wait for their cards before the glide, in real seconds, and how often they look.</summary>
    internal const float CardsWaitSeconds = 4,
        CardsRecheckSeconds = 0.05f;

    /// <summary>How near a label's slot stands to the base it is for, on the map.</summary>
    const float SameSlot = 0.5f;

    /// <summary>The guide's search lesson points its own hand at a base, and leaves the camera where it is.</summary>
    static bool PastTheGuide => Save.player.newbieStatus >= Guide.Skipper.ZRSkipNewbie.DoneStatus;

    /// <summary>The bases that the map shows now, undefeated.</summary>
    public List<SceneObject> ShownPvPBases() =>
        m_loadedPVPLevels.Where(marker => marker.IsAlive() && marker.ActiveInHierarchy).ToList();

    /// <summary>
    /// The part of the screen that the map's own controls leave free: each control that stands over the view cuts
    /// off the strip of the screen beside the edge it is nearest, as the player bar the top, the chapter's panel and
    /// the corner buttons a side.
    /// </summary>
    public static Rect FreeView()
    {
        var free = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (var control in MapLabelCovers.Shown())
        {
            if (!control.Overlaps(free))
                continue;
            // The strip that each edge would lose to keep clear of the control; the smallest is taken.
            float fromLeft = control.XMax - free.XMin,
                fromRight = free.XMax - control.XMin,
                fromBottom = control.YMax - free.YMin,
                fromTop = free.YMax - control.YMin;
            float least = Math.Min(Math.Min(fromLeft, fromRight), Math.Min(fromBottom, fromTop));
            if (least == fromLeft)
                free = Rect.FromCorners(new(control.XMax, free.YMin), free.Max);
            else if (least == fromRight)
                free = Rect.FromCorners(free.Min, new(control.XMin, free.YMax));
            else if (least == fromBottom)
                free = Rect.FromCorners(new(free.XMin, control.YMax), free.Max);
            else
                free = Rect.FromCorners(free.Min, new(free.XMax, control.YMin));
        }
        return free;
    }

    /// <summary>
    /// Whether a base stands whole on the screen and clear of the map's own controls: the player bar, the chapter's
    /// panel, the corner buttons and the hint.
    /// </summary>
    public static bool StandsFree(SceneObject marker) => SeenArea(marker) is { } area && StandsFree(area);

    /// <summary>Whether an area of the screen lies whole on it and meets none of the map's controls.</summary>
    public static bool StandsFree(Rect area) =>
        MapLabelCovers.OnScreen(area) && !MapLabelCovers.Shown().Any(control => control.Overlaps(area));

    /// <summary>The box that a base fills on the screen; null when it is out of the camera's sight.</summary>
    public static Rect? SeenArea(SceneObject marker) =>
        NVMapMainCameraManager.Instance is { } camera && marker.RenderBounds() is { } box
            ? MapMarkerAreas.SeenBy(camera.GetCamera(), box)
            : null;

    /// <summary>
    /// After a search that the player started, once its bases have come up: the camera glides until they stand in the
    /// middle of the free view, and a line says what was found. Without it a base could come up under the player bar or
    /// past the edge of the view, and the search read as a tap that did nothing.
    /// </summary>
    void ShowFoundBases()
    {
        if (!showFoundWhenPlaced || WaitsForTheCards())
            return;
        showFoundWhenPlaced = false;
        var bases = ShownPvPBases();
        var camera = NVMapMainCameraManager.Instance;
        if (bases.Count == 0 || camera is null)
        {
            Say(FoundNoneText, null);
            return;
        }
        var target = FreeestPlace(camera, bases, FreeView());
        // The view is the search's now: the levels' plates, watched since the chapter's view was placed, move it no more.
        LevelsClearOfPanels.Forget(camera);
        NVWorldMapManager.Instance?.BlockAll(true);
        TTaskSystem.Instance?.PushTask(
            new NVStrategyCameraMoveToTask(camera, target),
            () =>
            {
                // The glide stops short of its end by up to a frame's step.
                if (camera.IsAlive())
                {
                    LevelsClearOfPanels.Forget(camera);
                    camera.SetCameraPos(target);
                }
                ZROutput.Log(
                    $"Found bases shown: the camera aimed at {target}, stands at {camera.SceneObject.Position}"
                );
                NVWorldMapManager.Instance?.BlockAll(false);
                int level = Save.pvpEnemies?.Find(e => e.IsStanding)?.level ?? 0;
                Say(bases.Count == 1 ? FoundOneText : FoundManyText, bases.Count == 1 ? level : bases.Count);
            }
        );
    }

    /// <summary>
    /// Whether the found bases still wait for their cards, whose files come from the server after the markers: the
    /// glide chooses its end by where the cards will stand, and one that ended before them left bases that named nobody.
    /// The map stays blocked meanwhile; a file that never comes holds the glide back no longer than
    /// <see cref="CardsWaitSeconds"/> of real time, and its card comes in whenever it does.
    /// </summary>
    bool WaitsForTheCards()
    {
        cardsAwaitedSince ??= TimeProvider.System.GetTimestamp();
        if (
            cardsOnTheirWay <= 0
            || TimeProvider.System.GetElapsedTime(cardsAwaitedSince.Value).TotalSeconds >= CardsWaitSeconds
        )
            return false;
        NVWorldMapManager.Instance?.BlockAll(true);
        int round = placement;
        CallAfter(
            CardsRecheckSeconds,
            () =>
            {
                if (Places(round))
                    ShowFoundBases();
            }
        );
        return true;
    }

    /// <summary>
    /// Where the camera's glide ends: the middle of the bases goes to the middle of the free view, or, where one of them
    /// would then meet a control, as the chapter's panel in a corner, to the nearest point round it that leaves the most
    /// of them clear, each with its card placed beside it. Each point is tried with the camera where the glide would end,
    /// since the bases and their cards grow as they come nearer; where some card finds no place, the camera draws back
    /// a step and tries again, up to the height below the whole front.
    /// </summary>
    static Vector3 FreeestPlace(NVMapMainCameraManager camera, List<SceneObject> bases, Rect free)
    {
        var rig = camera.SceneObject;
        var from = rig.Position;
        var middle = Middle(camera, bases);
        var best = (Clear: -1, Off: float.MaxValue, Place: from);
        // Bases spread wider than the view is free: the camera draws back along its sight, short of the height at
        // which the map turns to the whole front.
        var back = -rig.Forward;
        float room = camera.HeightOverDetail < 0 && back.Y > 0 ? -camera.HeightOverDetail - DetailMargin : 0;
        for (int rise = 0; rise <= RiseSteps && best.Clear < bases.Count; rise++)
        {
            var raised = from + back * (Math.Max(room, 0) * rise / RiseSteps / back.Y);
            for (float dy = -AimReach; dy <= AimReach; dy += AimStep)
            for (float dx = -AimReach; dx <= AimReach; dx += AimStep)
            {
                rig.Position = raised;
                var place = camera.PlaceShowingAt(middle, free.Center + new Vector2(dx, dy));
                rig.Position = place;
                var standing = bases
                    .Where(marker =>
                        SeenArea(marker) is { } area && StandsFree(Grown(area)) && CardStandsFree(camera, marker)
                    )
                    .ToList();
                float off = new Vector2(dx, dy).Length() + rise * AimReach;
                if (standing.Count < best.Clear || (standing.Count == best.Clear && off >= best.Off))
                    continue;
                // A base counts only where its card finds a place too: a card left without one hides, and the base
                // names nobody.
                var left = WorldMapLevelInfoManager.RivalsLeftWithoutAPlace(camera.GetCamera());
                int clear = standing.Count(marker =>
                    !left.Exists(slot => Vector2.Distance(slot.XZ, marker.Position.XZ) < SameSlot)
                );
                if (clear > best.Clear || (clear == best.Clear && off < best.Off))
                    best = (clear, off, place);
            }
        }
        rig.Position = from;
        return best.Place;
    }

    /// <summary>
    /// Whether the card over a found base would show whole, clear of the map's controls, where it stands before it
    /// slides: a base whose card the glide left under the player bar showed no name, and read as found by nobody.
    /// </summary>
    static bool CardStandsFree(NVMapMainCameraManager camera, SceneObject marker) =>
        WorldMapLevelInfoManager.RivalCardAreaAt(camera.GetCamera(), marker.Position) is not { } card
        || StandsFree(card);

    static Rect Grown(Rect area) => area.Grown(FoundRoom);

    /// <summary>
    /// The place on the map under the middle of the box that the bases fill on the screen, so that the glide leaves as
    /// much room on either side of them; the middle of their places where one is out of the camera's sight.
    /// </summary>
    static Vector3 Middle(NVMapMainCameraManager camera, List<SceneObject> bases)
    {
        Rect? all = null;
        foreach (var marker in bases)
        {
            if (marker.RenderBounds() is not { } box || MapMarkerAreas.SeenBy(camera.GetCamera(), box) is not { } area)
                return bases.Aggregate(Vector3.Zero, (sum, each) => sum + each.Position) / bases.Count;
            all = all is { } so ? Rect.FromCorners(Vector2.Min(so.Min, area.Min), Vector2.Max(so.Max, area.Max)) : area;
        }
        return camera.ScreenPointToPlanePoint(all!.Value.Center);
    }

    /// <summary>Screen pixels between the places that the passing line is measured at, across and up the screen.</summary>
    const float LineStep = 16;

    /// <summary>Screen pixels that a place measured clear for the line keeps round it, for the line's own rounding.</summary>
    const float LineRoom = 4;

    /// <summary>How many of the places measured clear the line is told at, to see where it stands there.</summary>
    const int LineTrials = 12;

    /// <summary>
    /// The passing notice, in the free view where it hides none of the found bases and their cards, nearest its foot.
    /// </summary>
    void Say(string textId, object? figure)
    {
        var texts = Language.GetInstance();
        string line = figure is null ? texts.GetText(textId) : texts.GetText(textId, figure);
        PlaceTheLine(line, []);
        // The first card that comes under it moves it at once.
        (lineSaid, lineMovedAt) = (line, float.NegativeInfinity);
    }

    /// <summary>
    /// Seconds between two moves of the line off a card. The cards still to come in are placed as the frame would place
    /// them, but a frame later one could stand elsewhere, as where the neighbours' order gave it another place, or the
    /// player's drag brings one under the line: the line moves off it, but no more often than this, since each move
    /// tries it at many places.
    /// </summary>
    public const float LineMoveSeconds = 0.25f;

    /// <summary>
    /// For as long as the line shows, moves it off a card that has come to stand under it, once all have come in. Each
    /// frame only measures the cards that show; a move keeps the time that the line had left.
    /// </summary>
    void WatchTheLine()
    {
        if (
            lineSaid is not { } line
            || UIWindowPesudoSuspension.Shown is not { Passing: true } notice
            || notice.Content != line
            || notice.Card?.ScreenArea is not { } area
            || NVMapMainCameraManager.Instance is not { } camera
        )
        {
            lineSaid = null;
            return;
        }
        if (NVUIDetailBattleInfoManager1.Instance?.DelayActive is { Count: > 0 })
            return;
        if (Clock.UnscaledTime - lineMovedAt < LineMoveSeconds)
            return;
        var shown = WorldMapLevelInfoManager.ShownAreas(camera.GetCamera(), showingNow: true);
        if (!shown.Exists(area.Overlaps))
            return;
        lineMovedAt = Clock.UnscaledTime;
        float left = notice.SecondsLeft;
        ZROutput.Log($"The search's line at {area} moves off a card that came to stand under it");
        PlaceTheLine(line, shown);
        notice.SecondsLeft = left;
    }

    /// <summary>
    /// Tells the line where it hides none of the found bases and their cards, as they will stand and as given.
    /// </summary>
    void PlaceTheLine(string line, List<Rect> shownCards)
    {
        if (NVWorldMapManager.Instance?.BtnSearchPvP?.GetComponent<UIRect>() is not { } button)
            return;
        // The bases and the cards over them, which say whose each is.
        var bases = ShownPvPBases().Select(SeenArea).OfType<Rect>().ToList();
        // The cards as they will stand once those of the bases just found have come in, which may be after the line.
        List<Rect> cards =
        [
            .. NVMapMainCameraManager.Instance is { } camera
                ? WorldMapLevelInfoManager.RivalCardsToStand(camera.GetCamera())
                : [],
            .. shownCards,
        ];
        var free = FreeView();
        Rect[] keepOff = [button.ScreenArea];
        var controls = MapLabelCovers.Shown().ToList();
        // A base under the line is one the player cannot tap; a card under it only waits for it to pass.
        int Hidden(Rect area) => bases.Count(area.Overlaps) * BaseOverCard + cards.Count(area.Overlaps);
        // Told in the middle of the free view, the line shows its size and how it stands from the spot it is told at.
        if (UIWindowPesudoSuspension.Tell(line, free.Center, keepOff).Card?.ScreenArea is not { } measured)
            return;
        var lift = measured.Center - free.Center;
        bool MeasuredClear(Rect area) =>
            MapLabelCovers.OnScreen(area)
            && !controls.Exists(area.Overlaps)
            && !Array.Exists(keepOff, area.Overlaps)
            && Hidden(area) == 0;
        // The places where the line would hide nothing, as measured, tried first; then a few spots across the free
        // view, of which the line takes the one that hides fewest where none hides nothing. Three spots to a row alone
        // found none in a tenth of the searches, where the cards and bases left a strip between them: the line then
        // stood over a card.
        var spots = LinePlaces(free, measured.Size)
            .Where(area => MeasuredClear(area.Grown(LineRoom)))
            .Take(LineTrials)
            .Select(area => area.Center - lift)
            .ToList();
        for (float y = free.YMin; y <= free.YMax; y += AimStep)
            foreach (float share in (float[])[0.5f, 0.25f, 0.75f])
                spots.Add(new(free.XMin + free.Width * share, y));
        // The first spot where the line hides none of them nor any of the map's controls, which the line stands above
        // and can reach past the free view. Where every spot hides a base or a card, the line takes the one that hides
        // fewest of them, the bases first, and no control: a card shows again as the line passes, and a covered button
        // cannot be pressed. Only where each covers a control too does it stand above the search button.
        (Vector2 At, int Hidden)? fewest = null;
        foreach (var at in spots)
        {
            if (UIWindowPesudoSuspension.Tell(line, at, keepOff).Card?.ScreenArea is not { } card)
                return;
            if (controls.Exists(card.Overlaps))
                continue;
            int hidden = Hidden(card);
            if (hidden == 0)
                return;
            if (fewest is not { } so || hidden < so.Hidden)
                fewest = (at, hidden);
        }
        UIWindowPesudoSuspension.Tell(line, fewest?.At ?? button.ScreenCenter, keepOff);
    }

    /// <summary>
    /// The places on the screen for a line of a size, a row at a time from the foot of the free view up and then below
    /// it, each row from the middle of the free view out.
    /// </summary>
    static IEnumerable<Rect> LinePlaces(Rect free, Vector2 size)
    {
        var rows = new List<float>();
        for (float y = free.YMin; y + size.Y <= Screen.Height; y += LineStep)
            rows.Add(y);
        for (float y = free.YMin - LineStep; y >= 0; y -= LineStep)
            rows.Add(y);
        var across = new List<float>();
        for (float x = 0; x + size.X <= Screen.Width; x += LineStep)
            across.Add(x);
        across.Sort(
            (a, b) => Math.Abs(a + size.X / 2 - free.Center.X).CompareTo(Math.Abs(b + size.X / 2 - free.Center.X))
        );
        foreach (float y in rows)
        foreach (float x in across)
            yield return new Rect(new Vector2(x, y), size);
    }
}
