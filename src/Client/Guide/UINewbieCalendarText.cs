namespace Client.Guide;

/// <summary>A calendar that flips through its pairs of texts at the pace of its curve, and stays on the last.</summary>
public sealed class UINewbieCalendarText : SceneComponent
{
    [Authored]
    public Label Name = null!;

    [Authored]
    public Label Data = null!;

    [Authored]
    public string[] NamesArray = [];

    [Authored]
    public string[] DatasArray = [];

    /// <summary>Seconds from the first entry to the last.</summary>
    [Authored]
    public float time = 1;

    /// <summary>From seconds since it showed to the entry, counted from 0.</summary>
    [Authored(Optional = true)]
    public Curve? m_curve;

    float startTime;
    bool startAni;
    int len;
    float stepTime;
    int curIndex;

    public int Index => curIndex;

    protected override void OnEnable()
    {
        (startTime, startAni, len, curIndex) = (Clock.Time, true, NamesArray.Length, 0);
        stepTime = len > 0 ? time / len : 0;
        Show(0);
    }

    protected override void OnDisable() => startAni = false;

    protected override void OnUpdate()
    {
        if (!startAni || m_curve is null || len == 0)
            return;
        float elapsed = Math.Clamp(Clock.Time - startTime, 0, time);
        float entry = Math.Clamp(m_curve.Evaluate(elapsed), 0, len - 1);
        curIndex = (int)entry;
        Show(curIndex);
    }

    void Show(int index)
    {
        if (index < NamesArray.Length)
            Name.Text = NamesArray[index];
        if (index < DatasArray.Length)
            Data.Text = DatasArray[index];
    }
}
