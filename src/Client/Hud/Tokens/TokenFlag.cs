/*
 * Turns an army side code into one of two flag sprites, and fades the flag.
 */
namespace Client.Hud.Tokens;

/// <summary>The flag of a troop's army.</summary>
public sealed class TokenFlag : SceneComponent
{
    internal const string AlliedFlag = "icon_mjundejun_02";
    internal const string AxisFlag = "icon_mjundejun_01";

    [Authored]
    internal Image imgFlag = null!;

    public void SetFlag(string armySide)
    {
        // "a" gives AlliedFlag and "g" AxisFlag; any other text is logged and the flag keeps its
        // sprite.
        if (armySide is "a" or "g")
            imgFlag.Sprite = WidgetManager.Instance.GetWidget(armySide == "a" ? AlliedFlag : AxisFlag);
        else
            ZROutput.LogError("Wrong armySide : " + armySide);
    }

    public void SetAlpha(float alpha) => imgFlag.Alpha = alpha;
}
