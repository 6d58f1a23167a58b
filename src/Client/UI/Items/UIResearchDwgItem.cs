/*
 * Writes held and needed counts as one rich text, each part in its own colour. The two SetDwgCount
 * methods compare the counts and choose a pair of opening colour tags; Write puts them before
 * their parts and closes them, with the slash in the needed count's colour. The SetCountColor
 * methods can also be called directly, and then colour as told without comparing.
 */
namespace Client.UI.Items;

/// <summary>Blueprints held over blueprints needed, the held count coloured by whether it is enough.</summary>
public sealed class UIResearchDwgItem : SceneComponent
{
    /// <summary>
    /// Has to be an opening colour tag like the constants below, since Write closes it with End.
    /// </summary>
    static readonly string DarkInk = ZRUIGetData.Ink;
    const string DarkShort = "<color=#6E2828FF>";
    const string LightInk = "<color=#ffffffff>";
    const string LightShort = "<color=#aa2828ff>";
    const string End = "</color>";

    [Authored]
    internal UIIcon dwgIcon = null!;

    [Authored]
    internal UILocalLabel dwgCount = null!;

    /// <summary>For a light background.</summary>
    public void SetDwgCount(int curCount, int needCount)
    {
        // Equal counts are enough: 5/5 is all in dark ink, while in 4/5 the 4 alone takes the
        // short colour.
        if (curCount < needCount)
            SetCountColorInsuffice1(curCount, needCount);
        else
            SetCountColorSuffice1(curCount, needCount);
    }

    /// <summary>For a dark background.</summary>
    public void SetDwgCount2(int curCount, int needCount)
    {
        if (curCount < needCount)
            SetCountColorInsuffice2(curCount, needCount);
        else
            SetCountColorSuffice2(curCount, needCount);
    }

    public void SetCountColorSuffice1(int curCount, int needCount) => Write(DarkInk, DarkInk, curCount, needCount);

    public void SetCountColorInsuffice1(int curCount, int needCount) => Write(DarkShort, DarkInk, curCount, needCount);

    public void SetCountColorSuffice2(int curCount, int needCount) => Write(LightInk, LightInk, curCount, needCount);

    public void SetCountColorInsuffice2(int curCount, int needCount) =>
        Write(LightShort, LightInk, curCount, needCount);

    void Write(string held, string needed, int curCount, int needCount) =>
        dwgCount.SetLabelDirectly($"{held}{curCount}{End}{needed}/{needCount}{End}");
}
