using System.Globalization;

namespace Client.Home.Ranks;

/// <summary>One row of the leader board: the place, the player's name, level and combat power.</summary>
public sealed class UILeaderItem : SceneComponent
{
    const string DigitSprite = UITeamInfoSlider.DigitSprite;

    [Authored]
    internal UILocalLabel leader = null!;

    [Authored]
    internal UIIcon leader1 = null!;

    [Authored]
    internal UIIcon leader2 = null!;

    [Authored]
    internal UIIcon leader3 = null!;

    [Authored]
    internal UILocalLabel playerName = null!;

    [Authored]
    internal UILocalLabel medalCount = null!;

    [Authored]
    internal UILocalLabel playerLevel = null!;

    [Authored]
    internal Button visitButton = null!;

    [Authored]
    internal UIIcon levelSingle = null!;

    [Authored]
    internal UIIcon levelTens = null!;

    /// <summary>The mark of the player's own row.</summary>
    [Authored]
    internal SceneObject ownRow = null!;

    public bool IsOwn => ownRow.ActiveSelf;

    public void SetLeaderRank(int rank)
    {
        HideAllLeaderIcon();
        switch (rank)
        {
            case 1:
                leader1.SetShown(true);
                break;
            case 2:
                leader2.SetShown(true);
                break;
            case 3:
                leader3.SetShown(true);
                break;
            default:
                leader.SetLabelDirectly(rank.ToString(CultureInfo.InvariantCulture));
                break;
        }
    }

    public void HideAllLeaderIcon()
    {
        leader.SetLabelDirectly("");
        leader1.SetShown(false);
        leader2.SetShown(false);
        leader3.SetShown(false);
    }

    public void SetLeaderPlayerName(string name) => playerName.SetLabelDirectly(name);

    /// <summary>Marks the row as the player's own, or takes the mark away from a row that a rebuild gave another.</summary>
    public void SetOwn(bool own) => ownRow.SetActive(own);

    public void SetLeaderMedalCount(int count) => medalCount.SetLabelDirectly(Amounts.Count(count));

    public void SetPlayerLevel(int level) => playerLevel.SetLabelDirectly(level.ToString(CultureInfo.InvariantCulture));

    /// <summary>Labels the visit and gives it its action; the list hides it all the same.</summary>
    public void SetLeaderVisitButton()
    {
        visitButton.SetCaption(ZR.GetSingleton<ILanguageAdapter>().GetGlobal("Ranking_Button_Visit"));
        visitButton.SetAction(OnClickVisit);
    }

    /// <summary>Leaves home for the visited base, which shows the player's own.</summary>
    public void OnClickVisit() => State.GetInstance().Switch(SceneKeys.Home, SceneKeys.HomePreview);

    public void SetLevelIcon(int single)
    {
        levelTens.SetShown(false);
        levelSingle.SetIcon(GetLevelIcon(single));
    }

    public void SetLevelIcon(int single, int tens)
    {
        levelTens.SetShown(true);
        levelSingle.SetIcon(GetLevelIcon(single));
        levelTens.SetIcon(GetLevelIcon(tens));
    }

    public static string GetLevelIcon(int digital) => DigitSprite + digital.ToString(CultureInfo.InvariantCulture);
}
