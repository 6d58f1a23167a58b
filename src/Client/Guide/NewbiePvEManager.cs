using Client.Battle.Director;
using ZRGame.Assets;
using ZRGame.Flow.Lessons;
using ZRGame.ScriptedEvents;
using ZRLibrary.IO;

namespace Client.Guide;

/// <summary>Shows a script's teaching overlays, one at a time, until a tap, the player's action or time ends each.</summary>
public sealed class NewbiePvEManager : SceneComponent
{
    /// <summary>Where the overlays and flags lie among the built-in resources.</summary>
    internal const string BuiltInFolder = "GameEventPvE/Newbie/";

    const string BuiltInMarker = "data_temp/TestSign_Director.txt";
    const float NoLimit = -1;

    static NewbiePvEManager? m_instance;

    [Authored]
    internal SceneObject btn = null!;

    [Authored]
    internal SceneObject blackCoverHole = null!;

    [Authored]
    internal UIRect hole = null!;

    [Authored]
    internal UIRect maskLeft = null!;

    [Authored]
    internal UIRect maskRight = null!;

    [Authored]
    internal UIRect maskTop = null!;

    [Authored]
    internal UIRect maskBottom = null!;

    /// <summary>What the player has done in this battle, of what lessons teach.</summary>
    readonly HashSet<string> done = [];

    SceneObject? objNewbie;
    SceneObject? objBreatheUI;
    GameEventManager.OnComplete? complete;
    float TimeMin = NoLimit;
    float TimeMax = NoLimit;
    float timerMin;
    float timerMax;

    public static NewbiePvEManager? Instance => m_instance.IfAlive();

    /// <summary>The overlay on show, or held back while a talk stands where it does; null with none.</summary>
    internal SceneObject? Overlay => objNewbie;

    /// <summary>The overlay that it replaces calls back first. One that cannot be shown calls back at once.</summary>
    /// <param name="anchorToUI">A path below the canvas, as is <paramref name="breatheUI"/>.</param>
    /// <param name="bCoverMask">Darkens all but a hole, and switches both time limits off.</param>
    public void ShowNewbiePvE(
        string? newbie,
        bool bWorldToScreen,
        Vector3 newbiePos,
        Vector2 screenOffset,
        string? anchorToUI,
        float timeMin,
        float timeMax,
        bool bControlMask,
        string? breatheUI,
        bool bCoverMask,
        Vector2 cmOffset,
        Vector2 cmSize,
        GameEventManager.OnComplete? onComplete
    )
    {
        End();
        if (LoadOverlay(newbie) is not { } template)
        {
            onComplete?.Invoke();
            return;
        }
        var place = (bWorldToScreen ? OverWorld(newbiePos) : AtControl(anchorToUI) ?? newbiePos.XY) + screenOffset;
        objNewbie = template.Instantiate(SceneObject);
        if (Teaches(objNewbie) is { } deed && done.Contains(deed))
        {
            AppLog.Info($"The lesson {newbie} teaches what the player has done already: {deed}.");
            objNewbie.DestroyNow();
            objNewbie = null;
            onComplete?.Invoke();
            return;
        }
        objNewbie.Name = newbie!;
        objNewbie.GetUIRect().AnchoredPosition = place;
        FillTexts(objNewbie);
        Pulse(breatheUI);

        (complete, timerMin, timerMax) = (onComplete, 0, 0);
        (TimeMin, TimeMax) = bCoverMask ? (NoLimit, NoLimit) : (timeMin, timeMax);
        btn.SetActive(bControlMask);
        blackCoverHole.SetActive(bCoverMask);
        if (bCoverMask)
            CutHole(place + cmOffset, cmSize);
    }

    /// <summary>
    /// Notes that the player has done something that a lesson teaches: that lesson is not shown from now on, and goes
    /// at once if it shows now, whatever its least time.
    /// </summary>
    public void Did(string deed)
    {
        if (!done.Add(deed))
            return;
        if (objNewbie is { } shown && Teaches(shown) == deed)
            End();
    }

    /// <summary>Ends the overlay, once its least time is over.</summary>
    public void OnClick()
    {
        if (objNewbie is { ActiveSelf: false })
            return;
        if (timerMin >= TimeMin)
            End();
    }

    protected override void OnCreate()
    {
        m_instance = this;
        HideCovers();
    }

    protected override void OnUpdate()
    {
        // A commander's talk stands where a tip does, its portrait over the tip's words: the tip steps aside while the
        // talk shows, and comes back after it with the time that it had left.
        bool talking = GameUIDialogManager.Instance is { IsShowing: true };
        // A tip has nothing left to say over the battle's result, as one held back by the talk that ended it.
        if (objNewbie is not null && Client.Battle.GameUIBase.Instance is { m_bGameOver: true })
            End();
        if (objNewbie is { } shown && shown.ActiveSelf == talking)
            shown.SetActive(!talking);
        if (talking && objNewbie is not null)
            return;
        timerMin += Clock.DeltaTime;
        timerMax += Clock.DeltaTime;
        if (TimeMax >= 0 && timerMax > TimeMax)
            OnClick();
    }

    static Template? LoadOverlay(string? name)
    {
        var template =
            string.IsNullOrEmpty(name) ? null
            : FileDataManager.GetInstance().ReadText(BuiltInMarker) is null
                ? AssetGame.GetInstance().GetTemplateGameEventPvE(name)
            : BuiltInResources.Load<Template>(BuiltInFolder + name);
        if (template is null)
            ZROutput.LogError("没有newbie！！" + name);
        return template;
    }

    static string? Teaches(SceneObject overlay) =>
        overlay.GetComponent<NewbiePvE>()?.teaches is { Length: > 0 } deed ? deed : null;

    static void FillTexts(SceneObject overlay)
    {
        var labels = overlay.GetComponentsInChildren<Label>();
        var ids = overlay.GetComponent<NewbiePvE>()?.languageIds ?? [];
        if (labels.Length == ids.Length)
            foreach (var (label, id) in labels.Zip(ids))
                label.Text = Language.GetInstance().GetText(id);
        else if (labels.Length > 0)
            ZROutput.LogWarning("Wrong language ids length!!");
    }

    static SceneObject? FindControl(string path, string noCanvas)
    {
        var canvas = SceneObject.FindInScene(CanvasNames.Main);
        var control = canvas?.Find(path);
        if (control is null)
            ZROutput.LogError(canvas is null ? noCanvas : "Canvas下找不到：" + path);
        return control;
    }

    Vector2 OverWorld(Vector3 point) =>
        Camera.Main is { } camera
        && SceneObject.GetUIRect().ScreenToLocal(camera.WorldToScreenPoint(point).XY, out var place)
            ? place
            : default;

    Vector2? AtControl(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            ZROutput.LogWarning("未设置anchorToUI");
            return null;
        }
        return FindControl(path, "Cant find canvas for newbie anchorToUI!!") is { } control
            ? SceneObject.ToLocalPoint(control.Position).XY
            : null;
    }

    void Pulse(string? path)
    {
        objBreatheUI = string.IsNullOrEmpty(path) ? null : FindControl(path, "Cant find canvas for newbie!!");
        objBreatheUI?.AddComponent<UIBreath>();
    }

    void CutHole(Vector2 centre, Vector2 size)
    {
        (hole.AnchoredPosition, hole.SizeDelta) = (centre, 2 * size);
        var margin = (SceneObject.GetUIRect().Size - size) / 2;
        maskLeft.SizeDelta = new(margin.X + centre.X, 0);
        maskRight.SizeDelta = new(margin.X - centre.X, 0);
        maskTop.SizeDelta = new(0, margin.Y - centre.Y);
        maskBottom.SizeDelta = new(0, margin.Y + centre.Y);
    }

    void End()
    {
        if (objNewbie is null)
            return;
        objNewbie.Destroy();
        objBreatheUI.IfAlive()?.GetComponent<UIBreath>()?.DestroyNow();
        var ended = complete;
        (objNewbie, objBreatheUI, complete, TimeMax) = (null, null, null, NoLimit);
        HideCovers();
        ended?.Invoke();
    }

    void HideCovers()
    {
        btn.SetActive(false);
        blackCoverHole.SetActive(false);
    }
}
