using Client.Home.Scene;
using Client.WorldMap;
using Client.WorldMap.Windows;
using Client.WorldMap2;
using Client.WorldMapClassic.Canvas;
using ZRGame.Downloads;
using ZRGame.Flow;

namespace Client.Guide;

/// <summary>
/// When the player has done the guide's last lesson, the secretary says that the guide is over and what the player
/// can do now, once, as soon as the map or the base stands free of the lesson's own pages and pointers, and of any
/// window that the player has open over them. A game closed between the server's mark and the talk gives it at the
/// base when it starts again.
/// </summary>
public static class GuideOver
{
    /// <summary>The secretary's closing lines, in the order in which they are read.</summary>
    public static readonly string[] Talks = ["Guide_Over_1", "Guide_Over_2"];

    /// <summary>The key under which the account keeps that it has been told.</summary>
    const string ToldKey = "GuideOver_1";

    /// <summary>The key under which the device keeps that the account has sent the last lesson's end.</summary>
    const string OwedKey = "GuideOver_Owed";

    /// <summary>Seconds that the screen stands free before the talk comes, so that a pop-up on its way comes first.</summary>
    const float SettleSeconds = 1;

    /// <summary>
    /// The store and the account for which the talk waits, or null: a game started again in the same process, or
    /// another account logged in, has a store or an account of its own, and the wait is dropped.
    /// </summary>
    static (DataCache Cache, long Account, bool AtTheBaseOnly)? due;

    static float free;

    /// <summary>The base that stands, once looked at for a talk that an earlier game left owed; null away from it.</summary>
    static ZRSceneHome3? lookedAt;

    static long AccountId => DataCenter.GetInstance().GetAccountId();

    /// <summary>
    /// The last lesson's end is about to be sent: kept on the device before the answer comes, so that a game that
    /// closes or loses its line before the talk gives it when it starts again.
    /// </summary>
    public static void Owe() => DataCache.GetInstance().SetString(AccountId, OwedKey, "1");

    /// <summary>The server has taken the last lesson as done: the talk comes when the screen is free.</summary>
    public static void Due() => Arm(atTheBaseOnly: false);

    static void Arm(bool atTheBaseOnly)
    {
        if (Newbie.GetNewbieStatus() < Skipper.ZRSkipNewbie.DoneStatus || Told())
            return;
        (due, free) = ((DataCache.GetInstance(), AccountId, atTheBaseOnly), 0);
        AppLog.Info("The guide is over: its closing talk waits for a free screen.");
    }

    /// <summary>Each frame: shows the talk once the screen has stood free a moment.</summary>
    public static void Tick(float deltaTime)
    {
        if (due is null)
            OwedAtTheBase();
        if (due is not { } waiting)
            return;
        if (waiting.Cache != DataCache.GetInstance() || waiting.Account != AccountId)
        {
            due = null;
            return;
        }
        if (!ScreenIsFree(waiting.AtTheBaseOnly))
        {
            free = 0;
            return;
        }
        if ((free += deltaTime) < SettleSeconds)
            return;
        due = null;
        Show();
    }

    /// <summary>
    /// Once for each base that comes up: an account past the guide whose end this device sent, and whose talk it has
    /// not shown, hears it there. Accounts taken past the guide otherwise, or told already, hear nothing.
    /// </summary>
    static void OwedAtTheBase()
    {
        if (ZRSceneHome3.Current is not { } home)
            lookedAt = null;
        else if (home != lookedAt)
        {
            lookedAt = home;
            if (DataCache.GetInstance().GetString(AccountId, OwedKey) is { Length: > 0 })
                Arm(atTheBaseOnly: true);
        }
    }

    static void Show()
    {
        var rows = Conf.GetInstance().NewbieTaskTalk.IndexTalkID;
        var lines = Talks
            .Select(talk => rows.Find(talk))
            .OfType<NewbieTaskTalkItem>()
            .Select(row => new UIStoryItem(Newbie.ToDialogue(row)))
            .ToList();
        if (lines.Count == 0)
            return;
        var window = UIWindowWrapper.GetWindow<UIWindowStory>(nameof(UIWindowStory), CanvasNames.Dialog);
        window.Open(lines, null, hideExit: true);
        window.PassTheLastTap();
        window.title.SceneObject.SetActive(false);
        DataCache.GetInstance().SetString(AccountId, ToldKey, "1");
        AppLog.Info("The guide's closing talk is shown.");
    }

    /// <summary>
    /// A window open over the map or the base, as a raid's orders or a result, or null: the talk would stand over its
    /// buttons and take the tap meant for them, so it waits until the player has closed it.
    /// </summary>
    internal static SceneObject? OpenWindow()
    {
        // Windows that the player opens or that come up to be read; the labels over the base and the map's own
        // screens stand open the whole while.
        foreach (var window in SceneObject.FindComponents<UIWindow>())
            if (
                window is UIWindowSticky or Hud.Results.GameUISettlementPlayerUpgrade
                && window.SceneObject.ActiveInHierarchy
                && !Machine.ZRStoryState.StandsBesideLessons(window)
            )
                return window.SceneObject;
        foreach (var chest in SceneObject.FindComponents<Cards.BlueprintChestWindow>())
            if (chest.SceneObject.ActiveInHierarchy)
                return chest.SceneObject;
        if (Cards.GameUIBlueprintChest3.UIBlueprintChestWnd.IfAlive() is { SceneObject.ActiveInHierarchy: true } opened)
            return opened.SceneObject;
        // A window of the map stays active when it closes, and only its panels go.
        foreach (var window in SceneObject.FindComponents<UIMapWnd>())
            if (
                window.SceneObject.ActiveInHierarchy
                && window is not (UIMapCanvas or NVUIMapCanvas or UIMapCanvas3D)
                && window
                    .SceneObject.GetComponentsInChildren<Graphic>()
                    .Any(part => part.CatchesPointer && part.Enabled)
            )
                return window.SceneObject;
        return null;
    }

    static bool Told() => DataCache.GetInstance().GetString(AccountId, ToldKey) is { Length: > 0 };

    /// <summary>
    /// The map or the base with nothing of a lesson on it: no page of a series, no hand, no talk, and the view taking
    /// touches. A talk owed from an earlier game comes at the base only.
    /// </summary>
    static bool ScreenIsFree(bool atTheBaseOnly)
    {
        bool onTheMap = !atTheBaseOnly && NVWorldMapManager.Instance is { IsBlocked: false };
        bool atTheBase = ZRSceneHome3.Current is { } home && home.GetSceneHomeIdle();
        if (!onTheMap && !atTheBase || GuideWaysOn.IsHolding || OpenWindow() is not null)
            return false;
        if (
            SceneObject
                .FindComponents<NewbieGuideManager1>()
                .Any(series => series.objBtn.IsAlive() && series.objBtn.ActiveInHierarchy)
        )
            return false;
        if (SceneObject.FindComponent<UIWindowStory>() is { SceneObject.ActiveInHierarchy: true })
            return false;
        return SceneObject.FindInScene(CanvasNames.Dialog) is not { } canvas
            || !canvas
                .DescendantsAndSelf()
                .Any(item => item.Name == UIMapStaticFunction.HandPicture && item.ActiveInHierarchy);
    }
}
