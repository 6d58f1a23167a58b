namespace Client.WorldMap.Labels;

/// <summary>A chapter's title, date and place in its run of battles, standing over the chapter on the map.</summary>
public sealed partial class UIMapChapterInfo : SceneComponent
{
    /// <summary>How long the panel takes to go when the view starts into a chapter, in seconds.</summary>
    public const float FadeOutSeconds = 0.3f;

    /// <summary>How long the panel takes to come back as the view leaves the chapter, in seconds.</summary>
    public const float ReturnFadeSeconds = 0.7f;

    [Authored]
    public string titleID = "";

    [Authored]
    public string dataID = "";

    /// <summary>Its text takes the two numbers of the panel, the current and the maximum.</summary>
    [Authored]
    public string battleID = "";

    /// <summary>The line's text id once every battle of the chapter is won; it takes the current number alone.</summary>
    [Authored]
    public string wonID = "";

    [Authored(Optional = true)]
    public Label? Title;

    [Authored(Optional = true)]
    public Label? Date;

    [Authored(Optional = true)]
    public Label? BattlesTitle;

    /// <summary>What the panel's fades act on; without one the panel shows no fade.</summary>
    [Authored(Optional = true)]
    public OpacityGroup? Fade;

    public int CurNum;
    public int MaxNum;

    /// <summary>Every battle of the chapter is won: the line says so, where the last battle's number would read as one still to fight.</summary>
    public bool AllWon;

    /// <summary>The opacity that a fade under way runs to, and its change a second; a rate of 0 is no fade.</summary>
    float fadeTo = 1;
    float fadeRate;

    /// <summary>Where the fades have brought the panel, before it gives way to the player bar.</summary>
    float level = 1;

    /// <summary>How much of the panel shows beside the player bar: 0 once its top edge meets the bar.</summary>
    float clearance = 1;

    static Language Texts => Language.GetInstance();

    public string StrTitle
    {
        get => Title?.Text ?? "";
        set => Title?.Text = value;
    }

    public string StrDate
    {
        get => Date?.Text ?? "";
        set => Date?.Text = value;
    }

    public int IntCurNum
    {
        set
        {
            CurNum = value;
            WriteBattles();
        }
    }

    public int IntMaxNum
    {
        set
        {
            MaxNum = value;
            WriteBattles();
        }
    }

    public bool BoolAllWon
    {
        set
        {
            AllWon = value;
            WriteBattles();
        }
    }

    /// <summary>The panel's opacity now, the bar's share in it included: 1 without a fade group.</summary>
    public float Opacity => Fade?.Alpha ?? 1;

    protected override void OnStart()
    {
        Title?.Text = Texts.GetText(titleID);
        Date?.Text = Texts.GetText(dataID);
        WriteBattles();
    }

    /// <summary>Shows the chapter's number and the battle that it has come to among its levels, or that all are won.</summary>
    public void ShowReached(int chapterId, int won, int levels)
    {
        IntCurNum = chapterId;
        IntMaxNum = Math.Min(won + 1, levels);
        BoolAllWon = levels > 0 && won >= levels;
    }

    void WriteBattles() =>
        BattlesTitle?.Text =
            AllWon && wonID.Length > 0 ? Texts.GetText(wonID, CurNum) : Texts.GetText(battleID, CurNum, MaxNum);
}
