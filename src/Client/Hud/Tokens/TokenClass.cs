/*
 * Sets the class icon's sprite by widget name, and its tint and opacity apart, so that a new tint
 * keeps the current alpha.
 */
namespace Client.Hud.Tokens;

/// <summary>The icon of a troop's class.</summary>
public sealed class TokenClass : SceneComponent
{
    [Authored]
    internal Image imgCharClass = null!;

    public void SetClass(string spritName) => imgCharClass.Sprite = WidgetManager.Instance.GetWidget(spritName);

    public void SetAlpha(float alpha) => imgCharClass.Alpha = alpha;

    public void SetColor(float r, float g, float b) => imgCharClass.Color = new Color(r, g, b, imgCharClass.Alpha);
}
