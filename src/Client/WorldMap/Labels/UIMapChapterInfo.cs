namespace Client.WorldMap.Labels;

/// <summary>A chapter's title, date and count of battles won, standing on the map.</summary>
public sealed class UIMapChapterInfo : SceneComponent
{
    [Authored]
    public string titleID = "";

    [Authored]
    public string dataID = "";

    /// <summary>Its text takes the battles won and the battles of the chapter.</summary>
    [Authored]
    public string battleID = "";

    [Authored(Optional = true)]
    public Label? Title;

    [Authored(Optional = true)]
    public Label? Date;

    [Authored(Optional = true)]
    public Label? BattlesTitle;

    public int CurNum;
    public int MaxNum;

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

    protected override void OnStart()
    {
        Title?.Text = Texts.GetText(titleID);
        Date?.Text = Texts.GetText(dataID);
        WriteBattles();
    }

    void WriteBattles() => BattlesTitle?.Text = Texts.GetText(battleID, CurNum, MaxNum);

    // The managers call these as a chapter pops up, is entered or left; the panel shows no effect of its own.
    public void ExeFadeIn(float durT) { }

    public void ExeFadeOut(float durT) { }

    public void ExeShow() { }

    public void ExeHide() { }
}
