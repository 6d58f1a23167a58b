using System.Globalization;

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

    /// <summary>
    /// A label that showed a text counts from the figure that the text reads, or shows the value at once where it
    /// reads none: the count kept from before the text would start from a figure that the player never saw, as 0.
    /// </summary>
    public override void SetLabel(int digital)
    {
        if (!isValue)
            lastDigital = ShownFigure(m_label?.Text) ?? digital;
        base.SetLabel(digital);
    }

    /// <summary>The whole number that a text starts with, grouping marks aside, as "1,200 m"; null for none.</summary>
    internal static int? ShownFigure(string? text)
    {
        var shown = (text ?? "").TrimStart();
        int end = 0;
        if (end < shown.Length && shown[end] == '-')
            end++;
        while (end < shown.Length && (char.IsAsciiDigit(shown[end]) || (shown[end] == ',' && end > 0)))
            end++;
        return int.TryParse(
            shown[..end].Replace(",", ""),
            NumberStyles.AllowLeadingSign,
            CultureInfo.InvariantCulture,
            out int figure
        )
            ? figure
            : null;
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
