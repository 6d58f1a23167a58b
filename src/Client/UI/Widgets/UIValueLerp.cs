namespace Client.UI.Widgets;

/// <summary>A number that counts to each new value.</summary>
public class UIValueLerp : UIValue
{
    const float SecondsPerDigit = 0.2f;

    int lastDigital;
    int m_resourceType;
    LerpTimer? m_lerpTime;

    public override void UpdateLabel()
    {
        // Also when a text takes over, or the count would write over it.
        m_lerpTime.IfAlive()?.Remove();
        m_lerpTime = null;
        if (!isValue)
        {
            base.UpdateLabel();
            return;
        }
        if (digital != lastDigital)
            StartCount();
        UpdateLabelImplement();
    }

    /// <summary>Shows a value without counting.</summary>
    public void SetLabelDirectly(int digital, int resourceType)
    {
        m_resourceType = resourceType;
        (isValue, this.digital, lastDigital) = (true, digital, digital);
        UpdateLabel();
    }

    void StartCount()
    {
        var seconds = SecondsPerDigit * (float)Math.Log10(Math.Abs((long)digital - lastDigital));
        m_lerpTime = Lerp.Run(SceneObject, lastDigital, digital, seconds, Blend, Reach, () => Reach(digital));
    }

    static int Blend(int from, int to, float share) => (int)double.Lerp(from, to, Scalar.Clamp01(share));

    void Reach(int value)
    {
        lastDigital = value;
        UpdateLabelImplement();
    }

    void UpdateLabelImplement()
    {
        // Cash reads as on every other screen; other amounts are plain numbers.
        bool cash = standard && m_resourceType == ZREnum.ResourceType.Steel && lastDigital >= 1;
        Write(cash ? Client.Global.GetMoneyText(lastDigital) : Format(lastDigital));
    }
}
