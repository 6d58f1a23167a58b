/*
 * Runs a plane's fuel gauge as a row of points. UseSkill plays the drain, then StartCD hides the
 * points and OnUpdate brings them back in turn through BeginPoint, which runs the callback after
 * the last. A negative m_CD means that no refill is running, and OnUpdate then does nothing.
 */
namespace Client.Battle;

/// <summary>A row of fuel points that come back one by one while a plane refuels.</summary>
public sealed class BattleSkillFuel : SceneComponent
{
    public const string DrainClip = "FuelDispear";
    public const string RefillClip = "FuelPointAppear";

    [Authored]
    internal Image[] imgSecs = [];

    [Authored]
    internal Color clrFuelFull,
        clrDeath;

    /// <summary>Seconds for each point.</summary>
    float fCD = -1;

    /// <summary>The point being filled, and the seconds spent on it; negative while none is.</summary>
    int m_Sec;
    float m_CD = -1;
    Action? actOnCDFinish;

    public void UseSkill() => GetComponent<ClipPlayer>()?.Play(DrainClip);

    public void StartCD(float cd, Action? onCDFinish)
    {
        GetComponent<ClipPlayer>()?.Stop();
        foreach (var point in imgSecs)
            point.SceneObject.SetActive(false);
        (fCD, actOnCDFinish) = (cd / imgSecs.Length, onCDFinish);
        // The first point shows at once: with 3 points and a cd of 6, they appear at about 0, 2
        // and 4 seconds and the callback runs at about 6.
        BeginPoint(0);
    }

    public void SetDeath()
    {
        // Ends a refill under way without running its callback.
        m_CD = -1;
        GetComponent<ClipPlayer>()?.Stop();
        ShowAll(clrDeath);
    }

    protected override void OnCreate()
    {
        if (imgSecs.Length == 0)
            ZROutput.LogError("Need fuel sec!!");
    }

    protected override void OnUpdate()
    {
        if (m_CD < 0)
            return;
        m_CD += Clock.DeltaTime;
        if (m_CD >= fCD)
            BeginPoint(m_Sec + 1);
    }

    void BeginPoint(int index)
    {
        (m_Sec, m_CD) = (index, 0);
        if (index < imgSecs.Length)
        {
            imgSecs[index].SceneObject.SetActive(true);
            imgSecs[index].GetComponent<ClipPlayer>()?.Play(RefillClip);
            return;
        }
        // Cleared before the callback, so that a refill started from there is not cancelled.
        m_CD = -1;
        ShowAll(clrFuelFull);
        actOnCDFinish?.Invoke();
    }

    void ShowAll(Color color)
    {
        foreach (var point in imgSecs)
        {
            point.GetComponent<ClipPlayer>()?.Stop();
            (point.Color, point.SceneObject.LocalScale) = (color, Vector3.One);
            point.SceneObject.SetActive(true);
        }
    }
}
