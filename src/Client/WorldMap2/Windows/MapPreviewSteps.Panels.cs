/*
 * Fills the dispatch windows' panels from configuration rows: a box's awards, the units a weather
 * bans, and the weather's text and effects. FillAwards and FillBans both clear the items of the
 * last fill, keep one hidden template child, and copy it for each new item, so a repeated call
 * replaces rather than adds. FillAwards draws its rows from AwardsOf, while BanIcons reads back
 * what FillBans left under the area. The methods keep no state of their own; the scene objects
 * passed in hold the result, and child names tell templates from copies.
 */
using static Client.WorldMap.UIMapPreviewAward;

namespace Client.WorldMap2.Windows;

public static partial class MapPreviewSteps
{
    /// <summary>Replaces the award items with those of a box; no row leaves the list empty.</summary>
    public static void FillAwards(UIRect content, int boxId, bool truncate)
    {
        var template = content.SceneObject.Find(AwardTemplate);
        // Counts down so that destroying a child does not shift the indices still to be visited.
        // This runs before the template check, so old awards go even when no new ones can be made.
        for (int i = content.SceneObject.ChildCount - 1; i >= 0; i--)
            if (content.SceneObject.GetChild(i) is { Name: not AwardTemplate } old)
                old.DestroyNow();
        if (template is null)
            return;
        template.SetActive(false);
        if (Tables.BoxInfo.IndexBoxId.Find(boxId) is not { } box)
            return;
        foreach (var (name, type, least, most, quality) in AwardsOf(box, truncate))
        {
            var item = template.Instantiate(template.Parent);
            item.SetActive(true);
            // The new name also marks the copy as removable: the next fill spares only the child
            // named AwardTemplate.
            item.Name = name;
            item.LocalScale = Vector3.One;
            item.GetComponent<UIMapPreviewAward>()?.InitAward(type, least, most, quality);
        }
    }

    /// <summary>The award items of a box, in the order they are shown.</summary>
    public static IEnumerable<(string Name, EAwardType Type, int Min, int Max, string Quality)> AwardsOf(
        BoxInfoItem box,
        bool truncate
    )
    {
        // The two ways differ only below zero: -0.5 truncates to 0 but floors to -1.
        int Whole(float value) => truncate ? (int)value : (int)MathF.Floor(value);
        // A range needs at least two entries and an upper bound of 1 or more before rounding. So
        // 0.5 to 2.7 is shown as 0 to 2, and 0 to 0.9 is left out.
        foreach (
            var (name, type, range) in new[]
            {
                ("Elite", EAwardType.ElitePoint, box.RewardElitePoint),
                ("Money", EAwardType.Money, box.RewardMoney),
                ("Medal", EAwardType.Medal, box.RewardMedal),
            }
        )
            if (range is [var low, var high, ..] && high >= 1)
                yield return (name, type, Whole(low), Whole(high), "");

        // From the highest quality down; a count with a chance of one more shows both, as the server may give either.
        string[] blueprintNames = ["Blueprint1", "Blueprin2", "Blueprin3", "Blueprin4"];
        var letters = QualitySprites.Letter;
        for (int i = 0; i < letters.Length; i++)
            if (BoxInfoItem.Bounds(box.ResearchPoints(letters.Length - 1 - i)) is var (least, most) && most >= 1)
                yield return ($"Research{i + 1}", EAwardType.ResearchPoint, least, most, letters[^(i + 1)]);
        // The quality index and the letter must run down together: with four letters, i = 0 reads
        // index 3 and letters[^1], which is the same place. Each quality that is yielded also
        // needs an entry in blueprintNames.
        for (int i = 0; i < letters.Length; i++)
            if (BoxInfoItem.Bounds(box.Blueprints(letters.Length - 1 - i)) is var (least, most) && most >= 1)
                yield return (blueprintNames[i], EAwardType.Blueprint, least, most, letters[^(i + 1)]);
    }

    /// <summary>Logs a second description whose text has the wrong form; nothing of it is shown.</summary>
    public static void CheckPreDesc(string preDesc)
    {
        if (preDesc.Length == 0)
            return;
        var parts = Language.GetInstance().GetText(preDesc).Split(';');
        if (parts.Length is not (1 or 2))
            return;
        // Each part must hold exactly one comma, so "a,5;b" logs one error, for its second part.
        foreach (var part in parts)
            if (part.Split(',').Length != 2)
                ZROutput.LogError("weItem.PreDesc=" + preDesc + "  Format Error!");
    }

    /// <summary>One icon for each kind of unit that the weather bans, named by its place in the list.</summary>
    public static void FillBans(UIRect weatherDetail, ShelterTaskWeatherEffectItem weather)
    {
        if (weatherDetail.SceneObject.Find(BanArea) is not { } area)
            return;
        for (int i = area.ChildCount - 1; i >= 0; i--)
            if (area.GetChild(i) is { Name: not BanTemplate } old)
                old.DestroyNow();
        // Set before the template is looked for, so the note is right even where no icons can be
        // made.
        weatherDetail.SceneObject.Find(NothingBanned)?.SetActive(weather.BanUnitId.Length == 0);
        if (area.Find(BanTemplate) is not { } template)
            return;
        template.SetActive(false);
        // Units that share a key get one icon between them.
        HashSet<string> shown = [];
        for (int i = 0; i < weather.BanUnitId.Length; i++)
        {
            string key = UnitToken.OfTag(Tables.UnitInfo.FindById(weather.BanUnitId[i])?.UnitTag ?? "");
            if (!shown.Add(key))
                continue;
            var icon = template.Instantiate(area);
            icon.SetActive(true);
            // The name is the index in BanUnitId, not the icon's position: if the first two of
            // three units share a key, the icons are named 0 and 2.
            icon.Name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            icon.LocalScale = Vector3.One;
            icon.Find(BanPicture)?.GetComponent<Image>()?.Sprite = WidgetManager.Instance.GetWidget(key);
        }
    }

    /// <summary>The banned-unit icons of the last fill, the last made first.</summary>
    public static List<SceneObject> BanIcons(UIRect weatherDetail)
    {
        List<SceneObject> icons = [];
        if (weatherDetail.SceneObject.Find(BanArea) is { } area)
            for (int i = area.ChildCount - 1; i >= 0; i--)
                if (area.GetChild(i) is { Name: not BanTemplate } icon)
                    icons.Add(icon);
        return icons;
    }

    /// <summary>Shows the one layout that fits the description's rows of effect and value, and hides the others.</summary>
    public static void ShowWeatherLayout(UIRect weatherDetail, string weatherSprite, string description, string group)
    {
        // The comma is tested first, so "a;b" counts as 0 rows, "a,1" as 1 and "a,1;b,2" as 2. The
        // count is also the index into WeatherLayouts.
        int rows =
            !description.Contains(',') ? 0
            : description.Contains(';') ? 2
            : 1;
        for (int i = 0; i < WeatherLayouts.Count; i++)
            weatherDetail.SceneObject.Find(WeatherLayouts[i])?.SetActive(i == rows);
        if (weatherDetail.SceneObject.Find(WeatherLayouts[rows]) is not { } layout)
            return;
        if (layout.Find(WeatherIcon)?.GetComponent<Image>() is { } icon)
        {
            // An empty name or a sprite that is not found hides the icon. The same name serves
            // below as the text id of the weather.
            icon.Sprite = weatherSprite.Length > 0 ? WidgetManager.Instance.GetWidget(weatherSprite) : null;
            icon.SceneObject.SetActive(icon.Sprite is not null);
        }
        string weather = weatherSprite.Length > 0 ? Language.GetInstance().GetText(weatherSprite) : "";
        string ground = TerrainTextId(group) is { } terrain ? Language.GetInstance().GetText(terrain) : "";
        // Without a weather the ground takes the heading, so that the panel never starts with a blank line.
        SetText(layout, WeatherLine, weather.Length > 0 ? weather : ground);
        SetText(layout, TerrainLine, weather.Length > 0 ? ground : "");
        if (rows == 1)
        {
            var pieces = description.Split(',');
            var (line, figure) = EffectParts(rows, 0);
            SetText(layout, line, pieces[0]);
            SetText(layout, figure, pieces.ElementAtOrDefault(1) ?? "");
        }
        else if (rows == 2)
        {
            var lines = description.Split(';');
            for (int row = 0; row < 2; row++)
            {
                // Split returns at least one piece, so pieces[0] exists even for an empty row.
                // "a,1;" therefore blanks both labels of the second row instead of leaving old
                // text there.
                var pieces = (lines.ElementAtOrDefault(row) ?? "").Split(',');
                var (line, figure) = EffectParts(rows, row);
                SetText(layout, line, pieces[0]);
                SetText(layout, figure, pieces.ElementAtOrDefault(1) ?? "");
            }
        }
    }

    static void SetText(SceneObject layout, string child, string text)
    {
        // A layout without this child or its label is passed over silently.
        if (layout.Find(child)?.GetComponent<Label>() is { } label)
            label.Text = text;
    }
}
