using Client.WorldMap;
using Client.WorldMap.Labels;
using Client.WorldMap.Windows;
using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Missions;
using Content.Levels;
using Engine.Maths;
using Salient;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>
/// The first chapter's last level won: the map slides to the next chapter, which rises with its card, so that the
/// player is never left looking at an empty map; the card gives the chapter's name and its months with their years.
/// </summary>
sealed class NextChapterCardJourney : GameJourney
{
    const int Chapter = 1,
        Next = Chapter + 1;

    /// <summary>Game seconds at most that the map may stand without a chapter's card, from the poster to the next chapter.</summary>
    const float CardSeconds = 2.5f;

    /// <summary>The server takes the last level's win only from a developer.</summary>
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        int last = Campaign.Missions.Count;
        EditSave(save =>
        {
            PastTheGuideAt(save, last, level => 3);
            RaiseHeadquartersFor(save, Chapter, last);
        });
        Command(done => Gate.PlayerCampaignComplete(Campaign.Schedule, Chapter, last, 3, done));
        // Back from the won battle, as its result screen leaves the map's record of it.
        var cache = UIMapCrossSceneDataCache.Instance;
        (cache.CurBattleChapterId, cache.CurBattleChapterLevelId) = (Chapter, last);
        (cache.curBattleDone, cache.FromBattleScene, cache.CurBattleResult) = (true, true, true);
        Enter(SceneKeys.Map);

        PastThePoster();
        var card = UIMapCanvas3D.ChapterInfo(Next)!;
        float longest = 0,
            without = 0;
        bool looked = false;
        for (float waited = 0; !Settled(card); waited += Step)
        {
            Assert.True(waited < 60, $"the next chapter never settles: {string.Join(" | ", Player.Texts)}");
            without = ACardShows() ? 0 : without + Step;
            longest = Math.Max(longest, without);
            if (!looked && NVWorldMapManager.Instance?.GetChapterManagerById(Next) is not null)
            {
                Look("next-chapter-rises");
                looked = true;
            }
            Player.Advance(Step);
        }
        Console.WriteLine($"the map stood at most {longest:0.00} s without a chapter's card");
        Look("next-chapter-card");
        Assert.True(longest <= CardSeconds, $"the map stood {longest:0.0} s without a chapter's card");
        Assert.Equal("November 1940 to February 1941", card.StrDate);
        Assert.False(card.Date!.Overflows, $"the card's months do not fit: {card.StrDate}");
        Player.Advance(3);
        Look("next-chapter-settled");
        Assert.True(Shows(card), "the card went again as the map settled");
        // Clear of the bar by more than the band in which it gives way to it, or a view a little off would fade it.
        var bar = MapLabelCovers.PlayerBar()!.Value;
        float gap = bar.YMin - card.SceneObject.GetUIRect().ScreenArea.YMax;
        Assert.True(
            gap > UIMapChapterInfo.FadeBand(bar) + BarRoom,
            $"the card stands {gap:0} px under the bar and fades at a nudge"
        );
    }

    const float Step = 0.25f;

    /// <summary>Screen pixels that the settled card keeps beyond where the bar starts to fade it.</summary>
    const float BarRoom = 16;

    /// <summary>The next chapter has risen, the map takes touches again, and its card shows.</summary>
    static bool Settled(UIMapChapterInfo card) =>
        NVWorldMapManager.Instance is { IsBlocked: false } world
        && world.GetChapterManagerById(Next) is not null
        && Shows(card);

    static bool Shows(UIMapChapterInfo card) =>
        card.SceneObject.ActiveInHierarchy
        && card.Opacity > 0.95f
        && card.SceneObject.GetUIRect().ScreenArea.Overlaps(new Rect(Vector2.Zero, Screen.Size));

    static bool ACardShows() =>
        UIMapCanvas3D.ChapterInfos?.ChapterInfos.Any(card => card.IsAlive() && Shows(card!)) == true;

    /// <summary>Past what the win brings and the chapter's poster, until the poster has closed.</summary>
    void PastThePoster()
    {
        string[] waysOn = ["OPEN CHEST", "Click to continue", "COLLECT", "CONTINUE", "CARRY ON"];
        bool posted = false;
        for (float waited = 0; ; waited += Step)
        {
            Assert.True(waited < 120, $"the chapter's poster never comes and goes: {string.Join(" | ", Player.Texts)}");
            bool poster =
                SceneObject.FindComponent<UIWindowChapterCompleted>() is { WindowPanel.ActiveInHierarchy: true };
            if (posted && !poster)
                return;
            posted |= poster;
            if (waysOn.FirstOrDefault(Player.CanPress) is { } way)
                Player.Tap(way);
            Player.Advance(Step);
        }
    }
}
