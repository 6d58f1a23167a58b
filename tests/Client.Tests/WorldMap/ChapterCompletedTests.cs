/*
 * Opens the poster by sending the messages that announce a new schedule or a finished chapter,
 * then follows its film, its texts and its closing. The constructor builds the poster and puts a
 * map holding a three-second film player into the map manager's static instance. A listener counts
 * the PosterClosed messages, which shows that each poster reports its end only once.
 */
using System.Reflection;
using Client.Tests.Support;
using Client.WorldMap.Windows;
using Client.WorldMap2;
using Content.WorldMap.Windows;

namespace Client.Tests.WorldMap;

/// <summary>The poster of a new schedule, with the map's film player standing in for the map.</summary>
public sealed class ChapterCompletedTests : InterfaceTest
{
    readonly UIWindowChapterCompleted poster;
    readonly MediaPlayCtrl film;
    readonly Counter closes;

    public ChapterCompletedTests()
    {
        poster = BuiltInResources
            .Load<Template>(PosterWindows.ChapterCompletedPath)!
            .Instantiate(Canvases.Main.Object)
            .GetComponent<UIWindowChapterCompleted>()!;
        film = new SceneObject("Film").AddChild("Player").AddComponent<MediaPlayCtrl>();
        film.Seconds = 3;
        var map = new Template("Map").Root.AddComponent<NVWorldMapManager>();
        map.AndroidMediaPlayCtrl = film;
        // The instance field is private and static, so it is set by reflection, and Dispose must
        // clear it or the map would outlive the test.
        Instance.SetValue(null, map);
        closes = new SceneObject("Listener").AddComponent<Counter>();
        Player.Step();
    }

    /// <summary>
    /// GetField returns null if the field is renamed; the constructor then fails at SetValue.
    /// </summary>
    static readonly FieldInfo Instance = typeof(NVWorldMapManager).GetField(
        "m_instance",
        BindingFlags.NonPublic | BindingFlags.Static
    )!;

    public override void Dispose()
    {
        Instance.SetValue(null, null);
        base.Dispose();
    }

    /// <summary>Counts the posters closed.</summary>
    sealed class Counter : UIEntity
    {
        public int Count;

        public override void Load() =>
            RegisterMessage(
                EUIMessageID.PosterClosed,
                this,
                _ =>
                {
                    Count++;
                    return true;
                }
            );
    }

    /// <summary>
    /// The values are the description, the picture's caption and, optionally, the schedule's
    /// number, which picks the film: 3 plays ScheduleVideo3.mp4.
    /// </summary>
    void Announce(params object?[] extra) =>
        TMessageDispatcher.Required.SendMessage(EUIMessageID.NewScheduleStart, null, extra);

    [Fact]
    public void The_poster_plays_its_schedule_film_and_closes_a_second_after_the_start_at_the_earliest()
    {
        Announce("The Ardennes", "Winter 1944", 3);
        Assert.Equal("data_video/ScheduleVideo3.mp4", film.FileName);
        Assert.True(IsShown(poster.WindowPanel.GetUIRect()));

        // Half a second more than the film's three.
        Player.Advance(3.5f);
        Assert.Equal(1, closes.Count);
        Assert.False(poster.WindowPanel.ActiveSelf);
    }

    [Fact]
    public void The_poster_shows_the_texts_of_the_ids_that_the_tables_give()
    {
        var row = Conf.GetInstance().MapSchedule.GetItem(1);
        Announce(row.StartDescribe, row.SchedulePicture, 2);
        Assert.Equal(Language.GetInstance().GetText(row.StartDescribe), poster.m_txtDes.Text);
        Assert.Equal(Language.GetInstance().GetText(row.SchedulePicture), poster.m_txtPic.Text);
        // Were GetText to hand back an id unchanged, the two comparisons above would still pass;
        // this one would not.
        Assert.DoesNotContain("PvE_Schedule", poster.m_txtDes.Text + poster.m_txtPic.Text);
    }

    [Fact]
    public void The_poster_opens_in_front_of_a_pop_up_already_up_and_pop_ups_wait_for_it_to_close()
    {
        // This child is added after the poster was built, so the poster can come later among the
        // siblings only by moving itself when it opens.
        var earlier = Canvases.Main.Object.AddChild("LevelUp");
        Announce("The Ardennes", "Winter 1944", 3);
        Assert.True(poster.SceneObject.SiblingIndex > earlier.SiblingIndex);
        Assert.True(UIWindowChapterCompleted.IsShowing);

        Player.Advance(3.5f);
        Assert.False(UIWindowChapterCompleted.IsShowing);
    }

    [Fact]
    public void A_chapter_won_with_a_level_up_shows_its_poster_once_the_level_up_has_closed()
    {
        var levelUp = Window<Client.Hud.Results.GameUISettlementPlayerUpgrade>();
        levelUp.Open();
        TMessageDispatcher.Required.SendMessage(EUIMessageID.ChapterCompleted, null, ["The Ardennes", "Winter 1944"]);
        // The poster has to hold back while the level-up window is up, and half a second gives it
        // time to appear wrongly. Once the window is inactive, a single frame is enough to show
        // it.
        Player.Advance(0.5f);
        Assert.False(UIWindowChapterCompleted.IsShowing);

        levelUp.SceneObject.SetActive(false);
        Player.Step();
        Assert.True(UIWindowChapterCompleted.IsShowing);
    }

    [Fact]
    public void Closing_during_the_film_stops_it_and_the_map_goes_on_once()
    {
        Announce("The Ardennes", "Winter 1944");
        Player.Step();
        poster.Close();
        // The message goes out within Close itself, with no frame in between. The five seconds
        // that follow outlast the film, so its natural end would show up as a second count.
        Assert.Equal(1, closes.Count);
        Assert.False(film.IsPlaying);

        Player.Advance(5);
        Assert.Equal(1, closes.Count);
        Assert.False(poster.openState);
    }
}
