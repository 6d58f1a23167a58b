/*
 * Shows the text of an id on the label of its own object, at creation for an authored id or later
 * when a caller sets another.
 */
using ZRGame.Downloads;

namespace Client.WorldMap.Widgets;

/// <summary>Fills the label on its object with the text of an id.</summary>
public sealed class UIMapLanguage : SceneComponent
{
    [Authored]
    internal string TextId = "";

    public void SetTextId(string id)
    {
        TextId = id;
        SetText(Language.GetInstance().GetText(id));
    }

    public void SetText(string txt) => GetComponent<Label>()?.Text = txt;

    protected override void OnCreate()
    {
        // An empty id leaves the label's text as it stands, and without a label no language is
        // looked up or loaded.
        if (GetComponent<Label>() is null)
            AppLog.Warning("No Text Component!");
        else if (!Language.HasInstance)
            LoadEnglish();
        else if (TextId != "")
            SetTextId(TextId);
    }

    static void LoadEnglish()
    {
        var language = Language.CreateInstance();
        language.SetLanguageCode(Language.English);
        // Without a downloader, Load is handed null.
        language.Load(FileDownloader.GetInstance()?.ReadConf(Language.PackFile));
    }
}
