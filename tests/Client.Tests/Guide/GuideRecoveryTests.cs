using Client.Guide;
using Client.Guide.Overlays;
using Client.Home.Menu;
using Client.Home.Scene;
using Client.Tests.Support;
using Support.Scenes;

namespace Client.Tests.Guide;

/// <summary>A base lesson over which the player opens a window: its hand waits under it and comes back after.</summary>
public sealed class GuideRecoveryTests : InterfaceTest
{
    /// <summary>The lesson that points the way to the map, after its talk.</summary>
    const int MapLesson = 110;

    static ZRSceneHome3 Home => ZRSceneHome3.Current!;

    static UIWindowHome Menu => SceneObject.FindComponent<UIWindowHome>()!;

    static List<SceneObject> Hands =>
        [
            .. SceneObject
                .AllActive()
                .Where(item => item.Name == "Image_Hand" && item.ActiveInHierarchy)
                .Select(item => item.Parent!),
        ];

    /// <summary>The lesson's hand, found while it shows.</summary>
    SceneObject LessonHand = null!;

    void EnterTheLessonsHand()
    {
        HomeViews.Load(2);
        // The base's scene brings its own pointer of ways on; the test's canvases keep theirs out of its way.
        SceneObject
            .FindComponents<GuideWaysOn>()
            .First(ways => ways.SceneObject.Parent is not null)
            .SceneObject.Destroy();
        DataCenter.GetInstance().GetDataSave().player.newbieStatus = MapLesson;
        Player.Advance(2);
        Player.TapAt(new Vector2(40, 40));
        Player.Advance(1);
        LessonHand = SceneObject.FindComponent<ZRStoryHandleWrapper>()!.SceneObject;
        Assert.Equal([LessonHand], Hands);
    }

    public static TheoryData<string> Openers =>
        [
            "achievements",
            "mail",
            "settings",
            "headquarters",
            "headquarters upgrade",
            "medal",
            "war funds",
            "garrison",
            "troop name",
        ];

    void Open(string window)
    {
        switch (window)
        {
            case "achievements":
                Menu.OpenAchievement();
                break;
            case "mail":
                Menu.OpenMail();
                break;
            case "headquarters":
                UIWindowWrapper.GetWindow<Client.Technology.Headquarters.UIWindowBuildingCommand>().Open();
                break;
            case "headquarters upgrade":
                // Its upgrade window stands in front of the headquarters' own way back.
                UIWindowWrapper.GetWindow<Client.Technology.Headquarters.UIWindowBuildingCommand>().Open();
                Player.Advance(0.5f);
                UIWindowWrapper.GetWindow<Client.Technology.Headquarters.UIWindowBuildingCommand>().OnClickUpgrade();
                break;
            case "troop name":
                // A troop's RENAME: the field, its OK and the way back that leaves the name as it was.
                Client.Troops.Detail.TroopDialogs.AskName(_ => { });
                break;
            case "medal":
                UIWindowWrapper.GetWindow<Client.Shop.Achievements.UIWindowGetMedal>(null, CanvasNames.Main).Open();
                break;
            case "garrison":
                // Behind it stands a mask that closes it at a tap beside it: the mask counts as the window.
                Menu.OpenDefense();
                break;
            case "war funds":
                // The headquarters' funds: a claim whose one button is its only way on.
                var funds = (UpgradeGiftBagItem)Conf.GetInstance().UpgradeGiftBag.IndexCommandLevel.Find(2)!;
                Menu.GetGrowthGift(funds.GiftBagContent, 2);
                break;
            default:
                Menu.OpenOption();
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Openers))]
    public void AWindowOpenedOverALessonIsClosedByItsOneHandAndTheLessonsHandComesBack(string window)
    {
        EnterTheLessonsHand();
        var lesson = Home.GetStory()!.Current!;
        Open(window);
        Player.Advance(1.5f);
        Assert.NotNull(lesson.CoveredBy);
        // Each window in front is closed by its own way back, one tap each.
        for (int closed = 0; closed < 2 && lesson.CoveredBy is not null; closed++)
        {
            var back = Assert.Single(Hands);
            Assert.NotEqual(LessonHand, back);
            Player.TapAt(GameDriverPoint(back));
            Player.Advance(3);
        }
        Assert.Null(lesson.CoveredBy);
        Assert.Equal([LessonHand], Hands);
        Assert.Equal(1, lesson.curElement);
        Assert.True(Menu.mapButton.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void AWindowClosedByTheBackKeyBringsTheHandBackToo()
    {
        EnterTheLessonsHand();
        Menu.OpenAchievement();
        Player.Advance(1.5f);
        Assert.False(LessonHand.ActiveSelf);
        Player.Press(Key.Escape);
        Player.Advance(3);
        Assert.Equal([LessonHand], Hands);
    }

    /// <summary>
    /// A window that a stray tap opened as the last lesson ended stands over the next lesson's target from the start:
    /// the hand points at its way back, and the lesson's own comes once it has closed.
    /// </summary>
    [Fact]
    public void AWindowOpenBeforeTheLessonsHandIsClosedByItsOneHandToo()
    {
        HomeViews.Load(2);
        SceneObject
            .FindComponents<GuideWaysOn>()
            .First(ways => ways.SceneObject.Parent is not null)
            .SceneObject.Destroy();
        DataCenter.GetInstance().GetDataSave().player.newbieStatus = MapLesson;
        Player.Advance(2);
        // The window opens as the talk ends, before the hand's element looks at what is open.
        Menu.OpenMail();
        Home.GetStory()!.Current!.OnNextElement();
        Player.Advance(1.5f);
        var lesson = Home.GetStory()!.Current!;
        Assert.NotNull(lesson.CoveredBy);
        var back = Assert.Single(Hands);
        Assert.Null(back.GetComponent<ZRStoryHandleWrapper>());

        Player.TapAt(GameDriverPoint(back));
        Player.Advance(3);
        Assert.Null(lesson.CoveredBy);
        Assert.NotNull(Assert.Single(Hands).GetComponent<ZRStoryHandleWrapper>());
        Assert.True(Menu.mapButton.SceneObject.ActiveInHierarchy);
    }

    static Vector2 GameDriverPoint(SceneObject hand) => hand.GetUIRect().ScreenCenter;
}
