/*
 * Fills one troop's line and rebuilds its row of kill icons on each Init. Paint colours both the
 * troop's frame and every kill's frame, taking sprite names and colours from the settlement screen
 * held in manager. Kill icons are copies of killImg, tracked in KillListObj so that the next Init
 * can remove them.
 */
using System.Globalization;

namespace Client.Classic.Results;

/// <summary>One troop's line of kill statistics: its icon, level, names, stars and the icons of what it destroyed.</summary>
public sealed class GameUIUnitKillInfo : SceneComponent
{
    const int MostStars = UnitStarExpTable.TopStar;

    /// <summary>The picture inside the troop's frame and inside each kill's.</summary>
    public const string IconPicture = "Image";

    /// <summary>
    /// Must be set before Init, since Paint asks it for both colours.
    /// </summary>
    [Authored]
    internal GameUISettlement3 manager = null!;

    [Authored]
    internal SceneObject img = null!;

    [Authored]
    internal Label lvText = null!;

    [Authored]
    internal Label nameText = null!;

    [Authored]
    internal Label nameCustomText = null!;

    [Authored]
    internal Image[] m_stars = [];

    [Authored]
    internal SceneObject killImg = null!;

    public bool selfTag;

    readonly List<SceneObject> KillListObj = [];

    public IReadOnlyList<SceneObject> Kills => KillListObj;

    public int StarsShown => m_stars.Count(star => star.SceneObject.ActiveSelf);

    public void Init(
        string iconName,
        int lv,
        string name,
        string nameCustom,
        int star,
        IReadOnlyList<string> ListKillImgNames
    )
    {
        Paint(img, iconName);
        lvText.Text = Amounts.Level(lv);
        nameText.Text = name;
        nameCustomText.Text = nameCustom;
        SetStar(star);
        // Only the copies are in this list, so the template killImg survives to be copied again.
        foreach (var old in KillListObj)
            old.DestroyNow();
        KillListObj.Clear();
        foreach (string killed in ListKillImgNames)
        {
            var copy = killImg.Instantiate(killImg.Parent);
            // The copy is switched on explicitly, so it shows even if the template is kept
            // inactive.
            copy.SetActive(true);
            copy.LocalScale = Vector3.One;
            copy.Find(IconPicture)?.SetActive(true);
            Paint(copy, killed);
            KillListObj.Add(copy);
        }
    }

    public void SetStar(int star)
    {
        // Out-of-range values are pulled in, so a negative count shows no star. With star 3,
        // indexes 0 to 2 are on and the rest off.
        int shown = Math.Clamp(star, 0, MostStars);
        for (int i = 0; i < m_stars.Length; i++)
        {
            m_stars[i].Enabled = i < shown;
            m_stars[i].SceneObject.SetActive(i < shown);
            // The first child goes off for lit and unlit stars alike.
            if (m_stars[i].SceneObject.Children.Count > 0)
                m_stars[i].SceneObject.Children[0].SetActive(false);
        }
    }

    /// <summary>The frame takes the side's background colour, its picture the intact icon in the side's colour.</summary>
    void Paint(SceneObject frame, string iconName)
    {
        // A frame without the inner picture skips this step and still gets its background colour
        // below.
        if (frame.Find(IconPicture)?.GetComponent<Image>() is { } icon)
        {
            icon.Sprite = WidgetManager.Instance.GetWidget(GameUISettlement3.FormatIconName(iconName));
            icon.Color = manager.GetColorByIconName(iconName);
        }
        frame.GetComponent<Image>()?.Color = manager.GetColorBGByIconName(iconName);
    }
}
