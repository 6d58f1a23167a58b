using Client.Guide;
using Client.Tests.Support;
using Client.WorldMap2.Windows;
using Support.Scenes;

namespace Client.Tests.WorldMap2;

/// <summary>
/// The dispatch windows' lessons: every page frames the part of the window that it talks about, and its card stands on
/// the screen hiding neither that part nor any other that the window shows, whatever the screen's shape.
/// </summary>
public sealed class DispatchLessonTests : InterfaceTest
{
    readonly MapWindowSamples samples;

    public DispatchLessonTests()
    {
        StartAssets();
        var save = DataCenter.GetInstance().GetDataSave();
        (save.player, save.building) = (new(), new() { commandLevel = 5 });
        (save.player.cost, save.player.combatPower, save.player.shelterTaskId) = (12, 420, 2);
        samples = MapWindowSamples.SetStage(Canvases);
        Player.Step();
    }

    public override void Dispose()
    {
        Screen.Resize(Screen.DesignWidth, Screen.DesignHeight);
        base.Dispose();
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1600, 900)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void Every_page_hides_nothing_of_the_window(int width, int height)
    {
        Screen.Resize(width, height);

        samples.OpenPvE(1, 1);
        Walk(samples.PvE.newbieManager1_1!, 4);
        samples.PvE.OnCloseClick();
        samples.OpenPvE(1, 6);
        Walk(samples.PvE.newbieManager1_6!, 2);
        samples.PvE.OnCloseClick();

        MapWindowSamples.HoldDefence(
            "lesson",
            "Brandt",
            2,
            "",
            new DataSave.PvPTroop
            {
                unitId = 21,
                unitLevel = 2,
                position = 12,
            }
        );
        samples.OpenPvP(MapWindowSamples.Enemy("lesson", 460));
        Walk(samples.PvP.newbieManagerPvP!, 4);
    }

    [Fact]
    public void The_battlefield_pages_name_the_map_and_the_others_a_part_left_of_it()
    {
        samples.OpenPvE(1, 1);
        var pages = samples.PvE.newbieManager1_1!.ListStep.Select(Lesson).ToList();
        Assert.Equal([samples.PvE.rtImgMap], pages[0].parts);
        Assert.All(pages.Skip(1), page => Assert.DoesNotContain(samples.PvE.rtImgMap, page.parts));
        Assert.Contains(samples.PvE.rtWeatherDetail, Lesson(samples.PvE.newbieManager1_6!.ListStep[0]).parts);
    }

    /// <summary>A card with no room on the side it prefers takes the other; with room nowhere, the place that hides least.</summary>
    [Theory]
    [InlineData(0, 0, 100, 100, 300, 100, 0, 100, 100)]
    [InlineData(200, 0, 100, 100, 300, 100, 0, 100, 100)]
    [InlineData(0, 100, 300, 100, 300, 100, 200, 100, 100)]
    [InlineData(0, 0, 300, 300, 300, 0, 0, 100, 100)]
    public void A_card_takes_the_first_free_side(
        float x,
        float y,
        float w,
        float h,
        float roomSide,
        float wantX,
        float wantY,
        float cardW,
        float cardH
    )
    {
        var box = DispatchLessonCard.Beside(
            new Rect(x, y, w, h),
            new(cardW, cardH),
            new Rect(0, 0, roomSide, roomSide)
        );
        if (w >= roomSide && h >= roomSide)
        {
            Assert.True(box.XMin >= 0 && box.YMin >= 0 && box.XMax <= roomSide && box.YMax <= roomSide);
            return;
        }
        Assert.Equal(new Rect(wantX, wantY, cardW, cardH), box);
    }

    /// <summary>
    /// With every side of the lit part taken, the card goes beside the kept part nearest to it; with no free place at
    /// all, there is none to find.
    /// </summary>
    [Fact]
    public void A_card_with_no_free_side_goes_beside_the_nearest_kept_part()
    {
        var room = new Rect(0, 0, 400, 400);
        var lit = new Rect(150, 150, 100, 100);
        Rect[] ring = [new(0, 150, 140, 100), new(260, 150, 140, 100), new(150, 260, 100, 140), new(150, 0, 100, 140)];
        Assert.True(DispatchLessonCard.TryClear(lit, ring, new(60, 40), room, out var box));
        Assert.False(box.Overlaps(lit));
        Assert.All(ring, part => Assert.False(box.Overlaps(part), $"{box} hides {part}"));
        Assert.True(box.XMin >= 0 && box.YMin >= 0 && box.XMax <= 400 && box.YMax <= 400);

        Assert.False(DispatchLessonCard.TryClear(lit, [new(0, 0, 400, 400)], new(60, 40), room, out _));
    }

    static DispatchLessonCard Lesson(SceneObject page) => page.GetComponent<DispatchLessonCard>()!;

    void Walk(NewbieGuideManager1 series, int count)
    {
        Assert.Equal(count, series.ListStep.Count);
        series.ShowNewbieStep(null);
        Player.Advance(0.6f);
        foreach (var page in series.ListStep)
        {
            // Past the pop, so that what the page names stands at its own size.
            Player.Advance(1.1f);
            var lesson = Lesson(page);
            Assert.True(lesson.card.SceneObject.ActiveInHierarchy, page.Name);
            var card = lesson.card.ScreenArea;
            var named = lesson.parts.Select(part => part.ScreenArea).Aggregate(Union);
            Assert.False(card.Overlaps(named), $"{page.Name}'s card {card} hides {named}");
            Assert.True(
                Within(card, new Rect(Vector2.Zero, Screen.Size)),
                $"{page.Name}'s card {card} leaves the screen"
            );
            Assert.True(Within(named, lesson.frame.ScreenArea), $"{page.Name}'s frame misses what it names");
            // On the window or off it: a card across its edge stands on the window's gold rim.
            var window = lesson.room.ScreenArea;
            Assert.True(
                Within(card, window) || !card.Overlaps(window),
                $"{page.Name}'s card {card} lies across the window's edge {window}"
            );
            // Small words stand nearer the card's edge than the paper's ruled line, which would cut through them.
            bool small = lesson.words.FontSize < 16;
            Assert.True(
                (lesson.paper!.Sprite == lesson.plainPaper) == small,
                $"{page.Name}'s card of {lesson.words.FontSize}-point words stands on the wrong paper"
            );
            Assert.NotEmpty(lesson.clear);
            foreach (var part in lesson.clear.Where(part => part.SceneObject.ActiveInHierarchy))
            {
                bool isNamed = lesson.parts.Any(name =>
                    name.SceneObject.IsWithin(part.SceneObject) || part.SceneObject.IsWithin(name.SceneObject)
                );
                Assert.True(
                    isNamed || !card.Overlaps(part.ScreenArea),
                    $"{page.Name}'s card {card} hides {part.SceneObject.Path} at {part.ScreenArea}"
                );
            }
            series.OnClick();
        }
        Assert.All(series.ListStep, page => Assert.False(page.ActiveInHierarchy));
    }

    static Rect Union(Rect a, Rect b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    static bool Within(Rect inner, Rect outer) =>
        inner.XMin >= outer.XMin - 0.5f
        && inner.YMin >= outer.YMin - 0.5f
        && inner.XMax <= outer.XMax + 0.5f
        && inner.YMax <= outer.YMax + 0.5f;
}
