/*
 * Adds a number to the label's text and lets isValue decide which of the two UpdateLabel writes.
 * Setting a number turns the flag on, and setting a text turns it off through ShowContent.
 */
using System.Globalization;

namespace Client.UI.Widgets;

/// <summary>A label that shows a whole number, until it is given a text.</summary>
public class UIValue : UILocalLabel
{
    [Authored]
    internal int digital;

    [Authored]
    internal bool isValue = true;

    /// <summary>Whether the digits are grouped in thousands.</summary>
    [Authored]
    internal bool standard;

    public override void UpdateLabel()
    {
        if (isValue)
            Write(Format(digital));
        else
            base.UpdateLabel();
    }

    public override void SetLabelDirectly(string content)
    {
        ShowContent();
        base.SetLabelDirectly(content);
    }

    public override void SetLabel(string content, params object?[]? args)
    {
        ShowContent();
        base.SetLabel(content, args);
    }

    public virtual void SetLabel(int digital)
    {
        // The same number is skipped only while a number is showing; after a text it has to be
        // written again.
        if (isValue && this.digital == digital)
            return;
        (isValue, this.digital) = (true, digital);
        UpdateLabel();
    }

    public void SetStandard(bool standard)
    {
        if (this.standard == standard)
            return;
        this.standard = standard;
        UpdateLabel();
    }

    protected string Format(int number) =>
        standard ? Amounts.Count(number) : number.ToString(CultureInfo.InvariantCulture);

    void ShowContent()
    {
        if (!isValue)
            return;
        isValue = false;
        // The base setter skips a text equal to the stored one. After "Max", then 5, then "Max"
        // again, this call is what replaces the 5.
        UpdateLabel();
    }
}
