using Client.Guide;
using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Canvas;
using Client.WorldMap2.Missions;
using Client.WorldMap2.Windows;
using Engine.Maths;
using Journeys.Guide;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>
/// The guide's moments on the map, each looked at as a player sees it: the calendar, the map that it leaves with its
/// hand on the way home, and every page of the dispatch windows' lessons, none of whose cards may hide a part of the
/// window that the page does not name.
/// </summary>
sealed class MapGuidePicturesJourney : GameJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        TheCalendar();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.player.newbieStatusSub) = (Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, 0);
            var chapter = new DataSave.CampaignChapter { chapterId = 1 };
            // Every level is open up to the stronghold, which is not yet won.
            for (int level = 1; level <= GuideLevels.Stronghold; level++)
                chapter.levels[level] = new DataSave.CampaignLevel
                {
                    levelId = level,
                    complete = level < GuideLevels.Stronghold,
                };
            save.campaigns[1] = new DataSave.CampaignSchedule { scheduleId = 1, chapters = { [1] = chapter } };
        });
        Command(done => Gate.PvPRefresh(Gate.GetDataSave().player.enemyRefreshCount, done));
        Enter(SceneKeys.Map);
        Player.Advance(3);
        var canvas = NVUIMapCanvas.Instance!;
        LevelLesson(canvas.m_pveTaskWnd!, GuideLevels.First, window => window.newbieManager1_1!, "first-level");
        LevelLesson(canvas.m_pveTaskWnd!, GuideLevels.Stronghold, window => window.newbieManager1_6!, "last-level");
        RaidLesson(canvas);
    }

    /// <summary>
    /// Back from the tutorial, the calendar stands over the map; once it has gone the map shows its land from the
    /// overview's height, sharp, and one hand points at the way home, wholly on the screen.
    /// </summary>
    void TheCalendar()
    {
        EditSave(save => (save.player.newbieStatus, save.player.newbieStatusSub) = (50, 0));
        Enter(SceneKeys.Map);
        Player.WaitUntil(() => Player.Exists("NewbieCalendar"), 20, "the calendar");
        Player.Advance(2);
        Look("map-guide-calendar");
        // The first-loading picture hides the whole map while the chapter is laid under it and the way home's hand is
        // tried out once, and leaves none of that hand behind it.
        Player.WaitUntil(() => Player.Exists("For_1st_loading"), 30, "the first-loading picture");
        Player.Advance(0.5f);
        Assert.NotNull(NVWorldMapManager.Instance!.GetChapterManagerById(1));
        Assert.Empty(GuideFollower.Hands);
        Assert.Empty(NVWorldMapManager.Instance.ListHand);
        Player.WaitUntil(
            () => !Player.Exists("NewbieCalendar") && !Player.Exists("For_1st_loading"),
            30,
            "the calendar to close"
        );
        Player.WaitUntil(() => GuideFollower.Hands.Count > 0, 20, "the hand on the base button");
        Player.Advance(2);
        Look("map-guide-after-calendar");
        var camera = NVMapMainCameraManager.Instance!;
        Assert.True(
            camera.GetMapLodLevel() == NVMapMainCameraManager.EMapLodLevel.Lod_General
                && camera.CameraPos.Y >= NVMapCameraLimitManager.Instance!.ThresholdsY + 2,
            $"the map stands zoomed in at {camera.CameraPos}"
        );
        var front = NVWorldMapManager.Instance!.GetChapterManagerById(1);
        Assert.NotNull(front);
        var point = camera.GetCamera().WorldToScreenPoint(front.GetButtonCentre());
        Assert.True(
            new Rect(Vector2.Zero, Screen.Size).Contains(point.XY),
            $"the first chapter is off the screen at {point}"
        );
        Assert.False(
            NVUIMapCanvas.Instance!.WorldMapBlurs.Any(blur => blur is { Enabled: true }),
            "the map is blurred"
        );
        var hand = Assert.Single(GuideFollower.Hands);
        Assert.Equal(NVWorldMapManager.Instance!.BtnFoundation, hand.GetComponent<UINewbieScreenHandUpdate>()?.btn);
        OnTheScreen(hand.Find("Image_Hand")!, "the hand");
        foreach (
            var line in SceneObject.FindComponents<NewBieLabelHint>().Where(line => line.SceneObject.ActiveInHierarchy)
        )
            OnTheScreen(line.SceneObject, "the hand's line");
    }

    static void OnTheScreen(SceneObject item, string what)
    {
        var area = item.GetUIRect().ScreenArea;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        Assert.True(
            area.XMin >= 0 && area.YMin >= 0 && area.XMax <= screen.XMax && area.YMax <= screen.YMax,
            $"{what} leaves the screen: {area} on {Screen.Size}"
        );
    }

    void LevelLesson(
        NVUIWindowPVETask window,
        int level,
        Func<NVUIWindowPVETask, NewbieGuideManager1> series,
        string name
    )
    {
        window.SceneObject.SetActive(true);
        var mission = new NVPVEMissionData(
            null,
            null,
            NVMapMissionData.EMissionState.Opened,
            1,
            level,
            0,
            0,
            NVPVEMissionData.EPVEMarkType.Tank
        );
        window.SetWindowData(new NVUIMapWndPvEData(mission));
        Player.Advance(1);
        ReadThePages(series(window), window.m_pveTaskPanel, name, tapLast: true);
        Player.Tap(window.BtnBack);
        Player.Advance(1);
    }

    /// <summary>An enemy's window shows its lesson the first time it opens; the last page's tap would attack.</summary>
    void RaidLesson(NVUIMapCanvas canvas)
    {
        var enemy = SceneObject.FindComponents<NVPVPMission>().FirstOrDefault(enemy => enemy.MissionData is not null);
        Assert.NotNull(enemy);
        var rival = (NVPVPMissionData)enemy.MissionData!;
        // As a tap on the rival does, the garrison's funds are asked for first, and the orders show them.
        Command(done => Gate.PvPGetShelterMoney(rival.CombatId, rival.AccountId, done));
        canvas.OpenPvPDispatchWnd(enemy);
        var window = canvas.m_pvpTaskWnd!;
        Player.WaitUntil(
            () => window.m_pvpTaskPanel.ActiveInHierarchy && window.newbieManagerPvP!.objBtn.ActiveInHierarchy,
            20,
            "the raid's lesson"
        );
        ReadThePages(window.newbieManagerPvP!, window.m_pvpTaskPanel, "raid", tapLast: false);
        // The last page's card, of one line, fits the strip above the buttons: over no edge of the window nor of its map.
        var attack = window.newbieManagerPvP!.ListStep[^1].GetComponent<DispatchLessonCard>()!;
        var (card, room) = (attack.card.ScreenArea, attack.room.ScreenArea);
        Assert.True(room.Contains(card.Min) && room.Contains(card.Max), $"the attack card at {card} leaves {room}");
        Assert.False(card.Overlaps(window.m_pvpTaskPanel.Find("ImgMap")!.GetUIRect().ScreenArea), "the attack card");
        APayAboveTheFunds(window, rival);
        // Past the lesson, each panel of the orders shades the whole window, the picture's marks too.
        window.newbieManagerPvP!.SceneObject.SetActive(false);
        window.OnClickPvPRewardCompare();
        Player.Advance(1);
        Look("raid-spoils");
        window.OnClickPvPRewardCompareClose();
        window.OnClickBox();
        Player.Advance(1);
        Look("raid-box");
        window.OnClickBoxClose();
        window.OnClickAwardMoney();
        Player.Advance(1);
        Look("raid-money");
    }

    /// <summary>
    /// A win pays more than the garrison holds: under the sum, the orders split it into the raid's prize and the
    /// plunder, which is all of the funds below the day's limit and is what "Plunder today" counts.
    /// </summary>
    static void APayAboveTheFunds(NVUIWindowPVPTask window, NVPVPMissionData rival)
    {
        var save = Gate.GetDataSave();
        int held = Gate.GetParameterShelterMoney(rival.CombatId);
        Assert.True(held > 0, "the rival's garrison holds no funds");
        Assert.Equal(Client.Global.GetMoneyText(held), window.textCash.Text);
        int paid = save.GetPvPWinMoney(save.pvpEnemies!.Find(one => one.combatId == rival.CombatId)!, held);
        int plunder = save.GetPvPLoot(held);
        Assert.True(paid > plunder && plunder > 0, $"a win pays {paid} of which {plunder} is plunder");
        Assert.Equal(Client.Global.GetMoneyText(paid), window.textMoneyNum2.Text);
        string note = window.payNote.Text;
        Assert.Contains("raid prize " + Client.Global.GetMoneyText(paid - plunder), note);
        Assert.Contains("plunder " + Client.Global.GetMoneyText(plunder), note);
    }

    void ReadThePages(NewbieGuideManager1 series, SceneObject panel, string name, bool tapLast)
    {
        if (!series.objBtn.ActiveInHierarchy)
            series.ShowNewbieStep(null);
        Player.WaitUntil(() => series.objBtn.ActiveInHierarchy, 5, $"the {name} lesson");
        for (int page = 0; page < series.ListStep.Count; page++)
        {
            Player.Advance(1);
            var card = series.ListStep[page].GetComponent<DispatchLessonCard>()!;
            Look($"map-guide-{name}-{page + 1}");
            HidesOnlyWhatItNames(card, panel, $"the {name} lesson's page {page + 1}");
            OneLineKeepsRoom(card, $"the {name} lesson's page {page + 1}");
            // The last page's tap goes into the battle, and its card says so rather than promise another page.
            bool last = page == series.ListStep.Count - 1;
            string tap = last ? LastTap(name) : "Tap to go on";
            Assert.Contains(tap, card.card.SceneObject.GetComponentsInChildren<Label>().Select(label => label.Text));
            Assert.False(Player.Shows("Press To battle"), $"the {name} lesson asks for a press that its tap makes");
            if (page < series.ListStep.Count - 1 || tapLast)
                Player.Tap(series.objBtn);
        }
    }

    /// <summary>The words beside the last tap of a lesson, which starts the battle of the window or is none.</summary>
    static string LastTap(string lesson) =>
        lesson switch
        {
            "first-level" => "Tap to battle",
            "raid" => "Tap to attack",
            _ => "Tap to go on",
        };

    /// <summary>The window's facts, its map and its buttons, each of which a card may cover only when it names it.</summary>
    static IEnumerable<SceneObject> WindowParts(SceneObject panel) =>
        [
            .. panel.Find("Facts")!.Children.Where(row => row.ActiveInHierarchy),
            panel.Find("ImgMap")!,
            .. panel.Find("Buttons")!.Children.Where(button => button.ActiveInHierarchy),
        ];

    /// <summary>
    /// A card whose words take one line keeps the usual room above and below them, also in small words: in the strip
    /// above the buttons such a card stood with its words' feet against its lower edge.
    /// </summary>
    static void OneLineKeepsRoom(DispatchLessonCard page, string what)
    {
        var words = page.words;
        float needed = words.PreferredHeightAt(words.SceneObject.GetUIRect().Size.X);
        if (needed > words.PreferredHeightAt(float.PositiveInfinity) + 1)
            return;
        float room = page.card.Size.Y - needed;
        Assert.True(
            room >= DispatchLessonCard.WordsRoom - 0.5f,
            $"{what}'s card \"{words.Text}\" keeps {room:0.#} canvas units round its one line, not {DispatchLessonCard.WordsRoom}"
        );
    }

    static void HidesOnlyWhatItNames(DispatchLessonCard page, SceneObject panel, string what)
    {
        var named = page.parts.Select(part => part.SceneObject).ToList();
        bool Named(SceneObject part) => named.Any(name => name.IsWithin(part) || part.IsWithin(name));
        var card = page.card.ScreenArea;
        OnTheScreen(page.card.SceneObject, what);
        // A card across the window's rim crosses a straight side, not a corner, where its words would stand on the
        // bevel and stud.
        var window = page.room.ScreenArea;
        float corner = DispatchLessonCard.CornerRoom * window.Width / page.room.Size.X;
        bool inside = window.Contains(card.Min) && window.Contains(card.Max);
        foreach (
            var at in (Vector2[])[window.Min, new(window.XMax, window.YMin), new(window.XMin, window.YMax), window.Max]
        )
            Assert.True(
                inside || !card.Overlaps(new Rect(at - new Vector2(corner), new Vector2(2 * corner))),
                $"{what}'s card at {card} stands on the corner {at} of the window's frame"
            );
        foreach (var part in WindowParts(panel).Where(part => !Named(part)))
        {
            var area = part.GetUIRect().ScreenArea;
            Assert.False(card.Overlaps(area), $"{what} hides {part.Path}: the card at {card}, the part at {area}");
        }
    }
}
