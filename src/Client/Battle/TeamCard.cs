/*
 * Fills a button's authored widgets from one team's values; a subclass calls Show once, because
 * that call uses up the star template.
 */
namespace Client.Battle;

/// <summary>A team's picture, level, stars and name on a button.</summary>
public abstract class TeamCard : SceneComponent
{
    const int MostStars = UnitStarExpTable.TopStar;

    [Authored]
    internal Image Icon = null!;

    [Authored]
    internal Label LV_Num = null!;

    /// <summary>Copied for each star.</summary>
    [Authored]
    internal SceneObject Star = null!;

    [Authored]
    internal Label Name = null!;

    public int TeamID { get; private set; }

    protected void Show(int teamId, string iconName, int lv, int star, string name)
    {
        TeamID = teamId;
        Icon.Sprite = WidgetManager.Instance.GetWidget(iconName);
        (LV_Num.Text, Name.Text) = ($"{lv}", name);
        // Copies join the template's parent before the template goes, so 3 stars leave three
        // copies and 0 leave none.
        for (int i = 0; i < Math.Min(star, MostStars); i++)
            Star.Instantiate(Star.Parent);
        Star.Destroy();
    }
}
