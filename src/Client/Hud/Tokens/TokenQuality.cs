namespace Client.Hud.Tokens;

/// <summary>The frame whose metal tells a troop's quality.</summary>
public sealed class TokenQuality : SceneComponent
{
    [Authored]
    internal Sprite[] m_qualityBGs = [];

    [Authored]
    internal Sprite[] m_qualities = [];

    [Authored]
    internal Image bg = null!;

    [Authored]
    internal Image img = null!;

    /// <summary>A quality that has no frame takes the nearest.</summary>
    public void SetQuality(int index)
    {
        bg.Sprite = m_qualityBGs[Math.Clamp(index, 0, m_qualityBGs.Length - 1)];
        img.Sprite = m_qualities[Math.Clamp(index, 0, m_qualities.Length - 1)];
    }

    protected override void OnCreate() => SetQuality(0);
}
