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

    public OnCompleted? onCompleted;
    public int curStep;

    protected override void OnCreate() => objBtn.IfAlive()?.SetActive(false);

    /// <summary>Begins the series again from its first page, half a second from now.</summary>
    public void ShowNewbieStep(OnCompleted? fun)
    {
        onCompleted = fun;
        CallAfter(StartDelay, DealyStep);
    }

    public void DealyStep()
    {
        SceneObject.SetAsLastSibling();
        objBtn.SetActive(true);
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

    public void OnClick()
    {
        curStep++;
        ShowStep(curStep);
        if (curStep < ListStep.Count)
            return;
        objBtn.SetActive(false);
        onCompleted?.Invoke();
    }
}
