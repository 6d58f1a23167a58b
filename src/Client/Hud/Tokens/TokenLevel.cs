namespace Client.Hud.Tokens;

/// <summary>A troop's level, in one or two digits.</summary>
public sealed class TokenLevel : SceneComponent
{
    [Authored]
    internal Label text = null!;

    public void SetLevel(int lv) => text.Text = Math.Clamp(lv, 1, 99).ToString();

    public void SetAlpha(float alpha) => text.Alpha = alpha;

    public void SetColor(float r, float g, float b) => text.Color = new Color(r, g, b, text.Alpha);
}
