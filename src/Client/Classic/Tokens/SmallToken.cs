/*
 * Draws one team's token and keeps the little state it needs: side, selection and death. InitTeam
 * comes first and sets the tag and side that later picture and colour calls rely on. Colours come
 * from Colours, and selection simply swaps icon and background. Colour and opacity are handled
 * apart: the colour methods keep each image's present alpha, and SetAlpha leaves the colours
 * alone. The tip methods pass hint names to m_stateHintManager.
 */
namespace Client.Classic.Tokens;

/// <summary>
/// The earlier token over a team: a background and icon in the side's colours, swapped while selected, the troop's
/// class, level, count and stars, a ghost mark, and the battle's tips as floating words.
/// </summary>
public sealed partial class SmallToken : SceneComponent
{
    public const string Template = "AA/Token/SmallToken";
    public const string SecondBackground = "icon_bingaidi_00_T2B14";
    public const string CoverSprite = "bg_shiyewaizhezhao_02";
    public const string GhostSprite = "icon_xiaojiaren_01";
    const float BackgroundAlpha = 0.8f;
    const float HiddenCoverAlpha = 0.4f;

    [Authored]
    internal Image m_BG = null!;

    [Authored]
    internal Image m_BG1 = null!;

    [Authored]
    internal Image m_teamIcon = null!;

    [Authored]
    internal TokenBloodBar m_tokenBloodBar = null!;

    [Authored]
    internal TokenClass m_teamClass = null!;

    [Authored]
    internal TokenLevel m_teamLv = null!;

    [Authored]
    internal TokenUnitCount m_teamCount = null!;

    [Authored(Optional = true)]
    internal Image? m_ghostHint;

    [Authored]
    internal Image m_invisibleCover = null!;

    [Authored]
    internal TokenStar m_teamStar = null!;

    [Authored]
    internal TokenStateHintManager m_stateHintManager = null!;

    [Authored]
    internal Color m_selfColor = Color.White;

    [Authored]
    internal Color m_selfColorBG = Color.White;

    [Authored]
    internal Color m_alianceColor = Color.White;

    [Authored]
    internal Color m_alianceColorBG = Color.White;

    [Authored]
    internal Color m_enemyColor = Color.White;

    [Authored]
    internal Color m_enemyColorBG = Color.White;

    [Authored]
    internal Color m_cover = Color.White;

    [Authored]
    internal Color m_coverSelect = Color.White;

    [Authored]
    internal SceneObject m_exclamationMark = null!;

    [Authored]
    internal SceneObject m_favoriteMark = null!;

    [Authored]
    internal SceneObject m_afraidMark = null!;

    /// <summary>
    /// Set by SetBloodBar and not cleared again, not even by InitTeam.
    /// </summary>
    bool bDeath;
    bool m_bSelected;
    int m_teamId;
    string m_tag = "";
    bool m_self;
    bool m_aliance;

    public int TeamId => m_teamId;

    public bool IsDead => bDeath;

    public bool IsSelected => m_bSelected;

    public TokenStateHintManager Hints => m_stateHintManager;

    public Color IconColor => m_teamIcon.Color;

    public Color BackgroundColor => m_BG.Color;

    public float CoverAlpha => m_invisibleCover.Alpha;

    public bool HasGhostMark => m_ghostHint.IsAlive();

    public void InitTeam(
        int id,
        string tag,
        bool self,
        bool aliance,
        bool needGhostTag,
        int unitId,
        int unitLv,
        int unitStar,
        int unitCount,
        int bloodSection
    )
    {
        (m_teamId, m_tag, m_self, m_aliance) = (id, tag, self, aliance);
        // An unneeded mark is destroyed, not hidden, which is what makes HasGhostMark false
        // afterwards. The mark is optional, so it may be absent from the start.
        if (m_ghostHint.IsAlive())
        {
            if (needGhostTag)
                m_ghostHint!.Sprite = WidgetManager.Instance.GetWidget(GhostSprite);
            else
                m_ghostHint!.SceneObject.Destroy();
        }
        // When no configuration is found for the unit, the class icon keeps what it had.
        if (ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(unitId, 1, 0, 0) is { } unit)
            m_teamClass.SetClass(unit.GetQualityIcon());
        m_teamLv.SetLevel(unitLv);
        m_teamCount.SetCount(unitCount);
        m_teamStar.SetStar(unitStar);
        // The float argument selects the overload that only loads the tagged picture; the bool
        // overload would also change the selection.
        SetTeamImage(0f);
        SetColor();
        SetAlpha(1);
    }

    public void SetColor()
    {
        // The aliance colours need self as well: self false with aliance true still gives the
        // enemy colours.
        var (icon, background) = Colours();
        SetColor(icon, background);
        // Only tokens that are not the player's own have their cover tinted; its alpha is kept
        // because OnXX controls that.
        if (!m_self)
            m_invisibleCover.Color = m_cover with { A = m_invisibleCover.Alpha };
    }

    public void SetColorSelect()
    {
        var (icon, background) = Colours();
        // The pair is passed in reverse, so the icon takes the background colour and the
        // background takes the icon's.
        SetColor(background, icon);
        if (!m_self)
            m_invisibleCover.Color = m_coverSelect with { A = m_invisibleCover.Alpha };
    }

    public void SetColor(Color iconColor, Color bgColor)
    {
        m_BG.Color = bgColor with { A = m_BG.Alpha };
        m_BG1.Color = bgColor with { A = m_BG1.Alpha };
        m_teamIcon.Color = iconColor with { A = m_teamIcon.Alpha };
        m_teamClass.SetColor(iconColor.R, iconColor.G, iconColor.B);
        m_teamLv.SetColor(iconColor.R, iconColor.G, iconColor.B);
        m_teamCount.SetColor(iconColor.R, iconColor.G, iconColor.B);
    }

    public void SetAlpha(float alpha)
    {
        // The backgrounds are capped at 0.8: an alpha of 1 gives 0.8, while 0.5 stays 0.5. The
        // cover is left out, so fading does not disturb it.
        m_BG.Alpha = Math.Min(alpha, BackgroundAlpha);
        m_BG1.Alpha = Math.Min(alpha, BackgroundAlpha);
        m_teamIcon.Alpha = alpha;
        m_teamClass.SetAlpha(alpha);
        m_teamLv.SetAlpha(alpha);
        m_teamCount.SetAlpha(alpha);
        m_teamStar.SetAlpha(alpha);
    }

    public void ChangeAliance(bool self, bool aliance)
    {
        (m_self, m_aliance) = (self, aliance);
        SetColor();
    }

    public void SubOneUnitCount() => m_teamCount.SubOneUnitCount();

    public void SetBloodBar(float length, bool bResetImage)
    {
        // The or-assignment latches death: a length of 0 sets it, and a later 0.5 moves the bar
        // but does not revive the token.
        bDeath |= length <= 0;
        m_tokenBloodBar.SetBloodLength(Scalar.Clamp01(length));
        if (bResetImage)
            SetTeamImage(length);
    }

    public void SetTeamImage(float hpLength) => SetTeamImage(m_tag + GetTagAdd());

    /// <summary>
    /// The suffix is the same for both sides, so the sides differ by colour and not by picture.
    /// </summary>
    public static string GetTagAdd() => UnitToken.Own;

    public void SetTeamImage(string image)
    {
        // Without a running asset game the icon keeps its present sprite.
        if (ZRGame.Assets.AssetGame.HasInstance)
            m_teamIcon.Sprite = WidgetManager.Instance.GetWidget(image);
    }

    public void SetTeamImage(bool bSelected)
    {
        // Recorded before the death check, so IsSelected follows the selection for dead tokens
        // too. Otherwise ClassicTokens would see a difference and call again every frame.
        m_bSelected = bSelected;
        if (bDeath)
            return;
        SetTeamImage(m_tag + GetTagAdd());
        if (bSelected)
            SetColorSelect();
        else
            SetColor();
    }

    /// <summary>
    /// True makes the cover fully transparent, false brings it to 0.4.
    /// </summary>
    public void OnXX(bool bXX) => m_invisibleCover.Alpha = bXX ? 0 : HiddenCoverAlpha;

    public void ShowExclamationMark() => m_exclamationMark.SetActive(true);

    public void HideExclamationMark() => m_exclamationMark.SetActive(false);

    public void ShowRestraintIcon() => m_favoriteMark.SetActive(true);

    public void ShowUnRestraintIcon() => m_afraidMark.SetActive(true);

    /// <summary>
    /// Showing one mark does not hide the other, so a switch between them needs this call first.
    /// </summary>
    public void HideAllRestraintIcon()
    {
        m_favoriteMark.SetActive(false);
        m_afraidMark.SetActive(false);
    }

    protected override void OnCreate()
    {
        m_BG1.Sprite = WidgetManager.Instance.GetWidget(SecondBackground);
        m_invisibleCover.Sprite = WidgetManager.Instance.GetWidget(CoverSprite);
        // The cover starts transparent and stays so until OnXX is called with false.
        m_invisibleCover.Alpha = 0;
    }

    (Color Icon, Color Background) Colours() =>
        m_self && m_aliance ? (m_alianceColor, m_alianceColorBG)
        : m_self ? (m_selfColor, m_selfColorBG)
        : (m_enemyColor, m_enemyColorBG);
}
