using Client.WorldMap;

namespace Client.Guide;

/// <summary>A series of prepared hint pages over a window, one page a tap, and a call when the last is gone.</summary>
public sealed class NewbieGuideManager1 : SceneComponent
{
    public delegate void OnCompleted();

    const float StartDelay = 0.5f;

    [Authored]
    public List<SceneObject> ListStep = [];

    [Authored]
    public SceneObject objBtn = null!;

    /// <summary>The window's ways out, a tap on which ends the series and goes on to its button.</summary>
    [Authored(Optional = true)]
    public List<SceneObject> passOn = [];

    public OnCompleted? onCompleted;
    public int curStep;
    readonly Client.UI.Pointers.ReadOnGate readOn = new();

    /// <summary>Whether the last showing ended by a tap on one of the window's ways out, not by its last page.</summary>
    public bool PassedOn { get; private set; }

    /// <summary>
    /// Whether the series has ended, by its last page, a way out or its window's closing, since it last began: its tap
    /// then stays down, whoever had hidden it meanwhile.
    /// </summary>
    public bool Ended { get; private set; }

    protected override void OnCreate() => objBtn.IfAlive()?.SetActive(false);

    protected override void OnDestroy() => EnterKey.Release(objBtn);

    /// <summary>Begins the series again from its first page, half a second from now.</summary>
    public void ShowNewbieStep(OnCompleted? fun)
    {
        onCompleted = fun;
        PassedOn = false;
        CallAfter(StartDelay, DealyStep);
    }

    /// <summary>
    /// Ends the series, and one still to begin, without its call, as its window closes: pages that came up over the
    /// closed window would go on, at their last tap, into what the window was left to avoid.
    /// </summary>
    public void Stop()
    {
        CancelCalls(DealyStep);
        onCompleted = null;
        Ended = true;
        ShowStep(ListStep.Count);
        objBtn.IfAlive()?.SetActive(false);
        EnterKey.Release(objBtn);
    }

    public void DealyStep()
    {
        SceneObject.SetAsLastSibling();
        objBtn.SetActive(true);
        // Enter turns the page as a tap does.
        EnterKey.Instance.Register(objBtn);
        (PassedOn, Ended) = (false, false);
        readOn.SeenAtTheTap();
        curStep = 0;
        ShowStep(0);
    }

    /// <summary>Shows page <paramref name="step"/> only; an index past the end hides them all.</summary>
    public void ShowStep(int step)
    {
        for (int i = 0; i < ListStep.Count; i++)
        {
            var page = ListStep[i];
            var guide = page.GetComponent<NewbieGuideStep>();
            if (i == step)
            {
                page.SetActive(true);
                guide?.OnShowCall();
            }
            else
            {
                guide?.OnExitCall();
                page.SetActive(false);
            }
        }
    }

    /// <summary>
    /// Hands a tap on one of the window's ways out, as its way back or into battle, to that button, and ends the
    /// series without its call, which would go on as if the pages had been read; true when it did. A way out that the
    /// guide holds is not usable, and a tap on it, or on anything else, turns the page as before.
    /// </summary>
    public bool PassOn(PointerEvent tap)
    {
        foreach (var hit in UIEvents.RaycastAll(tap.Position))
        {
            if (hit.Object is not { } item || item.IsWithin(SceneObject) || IsGuidePointer(item))
                continue;
            if (
                UIEvents.FindHandler<IPointerClickHandler>(item)?.GetComponent<Button>()
                is not { IsUsable: true } button
            )
                return false;
            ShowStep(ListStep.Count);
            objBtn.SetActive(false);
            EnterKey.Release(objBtn);
            onCompleted = null;
            (PassedOn, Ended) = (true, true);
            button.OnPointerClick(tap);
            return true;
        }
        return false;
    }

    /// <summary>A guide hand or line, which a tap looks past.</summary>
    static bool IsGuidePointer(SceneObject item)
    {
        for (var node = item; node is not null; node = node.Parent)
            if (
                node.Find(UIMapStaticFunction.HandPicture) is not null
                || node.GetComponent<NewBieLabelHint>() is not null
            )
                return true;
        return false;
    }

    protected override void OnUpdate() => readOn.Look();

    /// <summary>Whether the player's tap on the pages may go on: the second tap of a double tap turns no unseen page.</summary>
    public bool TakesTheTap() => readOn.Take();

    public void OnClick()
    {
        curStep++;
        ShowStep(curStep);
        if (curStep < ListStep.Count)
            return;
        Ended = true;
        objBtn.SetActive(false);
        EnterKey.Release(objBtn);
        onCompleted?.Invoke();
    }
}
