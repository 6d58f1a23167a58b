using Client.Home.Scene;

namespace Client.UI.Windows;

/// <summary>A sticky window that may have a back button.</summary>
public abstract class UIWindowExit : UIWindowSticky
{
    [Authored]
    internal Button? exitButton;

    public override void Open()
    {
        base.Open();
        exitButton?.SetCaption(ZR.GetSingleton<ILanguageAdapter>().GetGlobal("System_Button_Back"));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        exitButton?.OnClick.Add(Close);
    }

    /// <summary>
    /// The back key, for a window that registers it while it shows. It shuts the window as its back button does, but
    /// while the guide holds the player here it does only what the guide asks: the tap on the back button where the
    /// guide's hand or the lesson's points at it, and else it leaves the window open and answers as a held tap on the back button does:
    /// a line by that button says why, and the guide's own line swells. Leaving the key unanswered would let it fall
    /// through to the screen behind, which asks whether to close the game. A window that the player opened by the way
    /// that the lesson leaves open beside it closes as it always does.
    /// </summary>
    protected void BackKey()
    {
        var lesson = ZRSceneHome3.Current?.GetStory()?.Current;
        if (ZR.GetSingleton<IDataAdapter>().IsNewbieConstraint() && lesson?.LeftOpen(this) != true)
        {
            if (Guide.GuideWaysOn.PointsAt(exitButton))
                exitButton!.OnClick.Invoke();
            // The lesson's own hand takes the tap through its cover, and goes on with it.
            else if (lesson?.PointsAt(exitButton) == true)
                TapAt(WhereTheKeyIsAnswered());
            else
            {
                Guide.HeldTap.Held();
                Guide.HeldNote.Show(WhereTheKeyIsAnswered());
            }
            return;
        }
        Close();
    }

    /// <summary>A tap at a screen point, to what a player's tap there would reach.</summary>
    static void TapAt(Vector2 point)
    {
        var hit = UIEvents.RaycastAll(point).FirstOrDefault();
        var tap = new PointerEvent
        {
            Position = point,
            PressPosition = point,
            Hit = hit,
            PressHit = hit,
            EligibleForClick = true,
        };
        UIEvents.Send<IPointerClickHandler>(
            UIEvents.FindHandler<IPointerClickHandler>(hit.Object),
            handler => handler.OnPointerClick(tap)
        );
    }

    /// <summary>The middle of the back button on the screen, or of the screen where the window shows none.</summary>
    Vector2 WhereTheKeyIsAnswered() =>
        exitButton is { SceneObject.ActiveInHierarchy: true } back
            ? back.SceneObject.GetUIRect().ScreenArea.Center
            : Screen.Size / 2;
}
