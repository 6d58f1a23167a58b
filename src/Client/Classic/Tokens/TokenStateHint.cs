/*
 * Spells a hint's text as a row of letter images cloned from one template letter, then runs an
 * alpha curve on them. InitIcon comes first: it clears the old letters, reads the config row for
 * priority, colour and text, and builds the new ones. Twinkle or Bling then starts a curve through
 * Play, which leaves one UICurveAnimation on the object, and IsTwinkleOver and StopBling look up
 * that component rather than keep a reference. The letters are found again by walking the children
 * of rtLayout, with the template letter told apart by its name.
 */
namespace Client.Classic.Tokens;

/// <summary>One word over a small token, spelled in letter sprites in its hint's colour, and faded along a curve.</summary>
public sealed class TokenStateHint : SceneComponent, IFadeable
{
    public const string LetterPrefix = "tiaozi_";
    public const string SpaceSprite = "tiaozi_b";
    const string LetterTemplateName = "Text";

    /// <summary>Kept for the template's settings; a hint neither floats nor slides.</summary>
    [Authored]
    internal Curve FloatClipCurve_Alpha = new(new CurveKey(0, 1));

    [Authored]
    internal Curve FloatClipCurve_Position = new(new CurveKey(0, 0));

    /// <summary>
    /// Rises from 0 to 1 by time 0.15, holds until 0.8 and is back at 0 at time 1, so a finished
    /// twinkle ends invisible without being switched off.
    /// </summary>
    [Authored]
    internal Curve TwinkleClipCurve_Alpha = new(
        new CurveKey(0, 0),
        new CurveKey(0.15f, 1),
        new CurveKey(0.8f, 1),
        new CurveKey(1, 0)
    );

    /// <summary>
    /// Starts and ends at 1 with a dip to 0.35 halfway, so the looped pulse joins up without a
    /// jump.
    /// </summary>
    [Authored]
    internal Curve BlingClipCurve_Alpha = new(new CurveKey(0, 1), new CurveKey(0.5f, 0.35f), new CurveKey(1, 1));

    [Authored(Optional = true)]
    internal Image? m_icon;

    string m_iconName = "";

    [Authored(Optional = true)]
    internal Image? m_tip;

    string m_tipName = "";
    ClipPlayer? m_animation;
    int m_priority;
    string m_hintId = "";

    [Authored]
    internal UIRect rtLayout = null!;

    [Authored]
    internal Image imgChar = null!;

    public string HintId => m_hintId;

    /// <summary>The letters now spelled, in order.</summary>
    public string Spelled => string.Concat(Letters().Select(letter => letter.SceneObject.Name));

    public bool IsShown => SceneObject.ActiveSelf;

    /// <summary>
    /// An id with no config row still becomes the current hint, but with priority 0 and no letters.
    /// The priority set here replaces whatever SetPriority gave before.
    /// </summary>
    public void InitIcon(string id)
    {
        Clear();
        m_hintId = id;
        var row = Conf.GetInstance().TokenHint.Find(id);
        m_priority = row?.Priority ?? 0;
        // The row's channels run from 0 to 255 and are scaled to 0 to 1, so 51 becomes 0.2. A
        // missing row, or a colour with fewer than three entries, gives white.
        var colour = row?.Color is [var r, var g, var b, ..] ? new Color(r / 255f, g / 255f, b / 255f, 1) : Color.White;
        string text = row is null ? "" : Language.GetInstance().GetText(row.TextId);
        foreach (char character in text)
        {
            // Copies go under the template's own parent, while Clear and Letters search rtLayout,
            // so the template has to sit directly under rtLayout for old letters to be found.
            var copy = imgChar.SceneObject.Instantiate(imgChar.SceneObject.Parent);
            // The one-character name serves twice: Spelled reads the word back from it, in lower
            // case, and it can't equal the template's name "Text", so Clear removes the copy and
            // spares the template.
            copy.Name = char.ToLowerInvariant(character).ToString();
            var letter = copy.GetComponent<Image>()!;
            letter.Color = colour with { A = character == ' ' ? 0 : 1 };
            letter.Sprite = WidgetManager.Instance.GetWidget(
                character == ' ' ? SpaceSprite : LetterPrefix + char.ToLowerInvariant(character)
            );
            copy.SetActive(true);
            copy.LocalScale = Vector3.One;
        }
    }

    /// <summary>Every letter goes, but the template letter.</summary>
    public void Clear()
    {
        var children = rtLayout.SceneObject.Children;
        // Walks from the end, so that destroying a child doesn't shift the ones still to be
        // visited.
        for (int i = children.Count - 1; i >= 0; i--)
            if (children[i].Name != LetterTemplateName)
                children[i].DestroyNow();
    }

    public void SetAlpha(float a)
    {
        foreach (var letter in Letters())
            letter.Alpha = a;
    }

    public void Twinkle() => Play(TwinkleClipCurve_Alpha, loop: false);

    public void Retwinkle() => Twinkle();

    public void Bling() => Play(BlingClipCurve_Alpha, loop: true);

    public void StopBling() => GetComponent<UICurveAnimation>()?.StopAnimation();

    /// <summary>
    /// A hint on which no curve was ever started counts as over, so its place is free to take.
    /// </summary>
    public bool IsTwinkleOver() => GetComponent<UICurveAnimation>() is not { } curve || curve.IsEnd();

    public bool isSame(string id) => m_hintId == id;

    public void SetPriority(int priority) => m_priority = priority;

    public int GetPriority() => m_priority;

    public void SetColor(Color colour)
    {
        m_icon?.Color = colour;
        m_tip?.Color = colour;
    }

    /// <summary>
    /// Both names are remembered even if an image is missing, but sprites and layout need the two
    /// images together.
    /// </summary>
    public void SetIcon(string icon, string tip)
    {
        (m_iconName, m_tipName) = (icon, tip);
        if (m_icon is null || m_tip is null)
            return;
        m_icon.Sprite = WidgetManager.Instance.GetWidget(icon);
        m_tip.Sprite = WidgetManager.Instance.GetWidget(tip);
        // The native sizes must be set before the layout below, which reads them.
        m_icon.SetNativeSize();
        m_tip.SetNativeSize();
        var (iconRect, tipRect) = (m_icon.SceneObject.GetUIRect(), m_tip.SceneObject.GetUIRect());
        float height = Math.Max(iconRect.Size.Y, tipRect.Size.Y);
        // Sets the pair side by side, each shifted by half the other's width plus 1. With an icon
        // 20 wide, a tip 41 wide and a greater height of 30, the icon goes to x = -21, the tip to
        // x = 11, and both to y = 17.
        iconRect.AnchoredPosition = new Vector2(-MathF.Floor(tipRect.Size.X * 0.5f) - 1, height * 0.5f + 2);
        tipRect.AnchoredPosition = new Vector2(MathF.Ceiling(iconRect.Size.X * 0.5f) + 1, height * 0.5f + 2);
    }

    public void Float() { }

    protected override void OnCreate() => m_animation = GetComponent<ClipPlayer>();

    void Play(Curve curve, bool loop)
    {
        SceneObject.SetActive(true);
        // The old curve is destroyed at once, not at the end of the frame, so a later GetComponent
        // finds the new one and IsTwinkleOver can't report on the old.
        if (GetComponent<UICurveAnimation>() is { } old)
            old.DestroyNow();
        SceneObject.AddComponent<UICurveAnimation>().PlayAnimation(curve, loop);
    }

    IEnumerable<Image> Letters() =>
        rtLayout
            .SceneObject.Children.Where(child => child.Name != LetterTemplateName)
            .Select(child => child.GetComponent<Image>())
            .OfType<Image>();
}
