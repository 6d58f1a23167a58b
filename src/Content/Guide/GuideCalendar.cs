using Client.Guide;
using Client.UI.Widgets;
using Engine.Text;
using Engine.UI;
using ZRData.Texts;

namespace Content.Guide;

/// <summary>The map's calendar, whose days run from the tutorial's last battle to the first level's date.</summary>
static class GuideCalendar
{
    const int FirstDay = 1;
    const int LastDay = 12;
    const float Seconds = 6;

    public static void Flip(SceneObject calendar, SceneObject day, SceneObject month)
    {
        var flip = calendar.AddComponent<UINewbieCalendarText>();
        // The calendar writes the texts itself, and a bound key would overwrite them on its first frame.
        day.GetComponent<UILocalLabel>()?.DestroyNow();
        month.GetComponent<UILocalLabel>()?.DestroyNow();
        (flip.Name, flip.Data) = (day.GetComponent<Label>()!, month.GetComponent<Label>()!);
        int days = LastDay - FirstDay + 1;
        flip.NamesArray =
        [
            .. Enumerable
                .Range(FirstDay, days)
                .Select(number => number.ToString(System.Globalization.CultureInfo.InvariantCulture)),
        ];
        flip.DatasArray = [.. Enumerable.Repeat(Language.GetInstance().GetText("WorldMap_Calendar_Month"), days)];
        flip.time = Seconds;
        // Slow at first, then the days fly, and the last one settles.
        flip.m_curve = Curve.Linear((0, 0), (1.5f, 1), (4.5f, days - 1.5f), (Seconds, days - 1));
    }
}
