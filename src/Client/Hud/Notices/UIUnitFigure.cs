namespace Client.Hud.Notices;

/// <summary>A number that floats up from a unit that was hurt or healed.</summary>
public sealed class UIUnitFigure : SceneComponent
{
    public const string Template = "AA/Token/UIUnitFigurePerfab";
    internal const string SpritePrefix = Client.Classic.Tokens.TokenStateHint.LetterPrefix;
    internal const string CriticalClip = "CriticalAttack";
    internal const string NormalClip = "NormalAttack";
    internal const string HealClip = "Heal";

    static readonly Color Healed = new(0.16862746f, 0.5529412f, 0);
    static readonly Color Hurt = new(0.7058824f, 0, 0);

    [Authored]
    internal Image symbolImg = null!;

    /// <summary>The units' place first.</summary>
    [Authored]
    internal Image[] digImg = [];

    [Authored]
    internal ClipPlayer AniCmp = null!;

    // The sprites of 0 to 9, and of the two signs.
    [Authored]
    internal Sprite[] digits = [];

    [Authored]
    internal Sprite plus = null!;

    [Authored]
    internal Sprite minus = null!;

    string playAniName = "";

    public SceneObject? UnitTransform { get; private set; }

    /// <summary>
    /// The room that the number takes over its whole clip, as it rises and swells, around the figure's own point: in
    /// the units of the figure's parent.
    /// </summary>
    public Rect Reach { get; private set; }

    /// <summary>How far the figure stands to the side of the point over its unit, to keep clear of another figure.</summary>
    internal float Aside { get; set; }

    public void InitFigure(SceneObject? unitTransform, int value, bool crit)
    {
        UnitTransform = unitTransform;
        var color = value > 0 ? Healed : Hurt;
        playAniName =
            value > 0 ? HealClip
            : crit ? CriticalClip
            : NormalClip;
        (symbolImg.Sprite, symbolImg.Color) = (value >= 0 ? plus : minus, color);

        var rest = Math.Abs((long)value);
        for (var place = 0; place < digImg.Length; place++, rest /= 10)
        {
            digImg[place].SceneObject.SetActive(place == 0 || rest > 0);
            (digImg[place].Sprite, digImg[place].Color) = (digits[rest % 10], color);
        }
    }

    public void PlayAnimation()
    {
        AniCmp.Play(playAniName);
        AniCmp.Sample();
        Reach = Measure();
    }

    Rect Measure()
    {
        var size = CharacterSize(symbolImg);
        foreach (var digit in digImg)
            if (digit.SceneObject.ActiveSelf)
                size = new Vector2(size.X + CharacterSize(digit).X, MathF.Max(size.Y, CharacterSize(digit).Y));
        var (low, high, swell) = (0f, 0f, 1f);
        if (AniCmp.GetClip(playAniName) is { } clip)
            foreach (var track in clip.Tracks)
            foreach (var value in track.Values)
                if (track.Property == ClipProperty.AnchoredPosition)
                    (low, high) = (MathF.Min(low, value.Y), MathF.Max(high, value.Y));
                else if (track.Property == ClipProperty.Scale)
                    swell = MathF.Max(swell, MathF.Max(value.X, value.Y));
        var half = size * swell / 2;
        var scale = SceneObject.LocalScale.X;
        return Rect.FromCorners(new Vector2(-half.X, low - half.Y) * scale, new Vector2(half.X, high + half.Y) * scale);
    }

    static Vector2 CharacterSize(Image character) => character.UIRect.Size;

    public bool IsAniOver() => !AniCmp.IsPlaying;
}
