using System.Globalization;

namespace Client.DevTools;

/// <summary>Lays out one slider for each global value that the developer panel edits.</summary>
public sealed class CreateGlobalConfUI : SceneComponent
{
    /// <summary>A slider row's height, which the bench's template makes room for.</summary>
    public const float RowHeight = 38;

    /// <summary>"name,label,minimum,maximum" for each row, with ";" between rows.</summary>
    [Authored]
    internal string datas = "";

    /// <summary>The row to copy: a slider with a label named "Text" under it.</summary>
    [Authored]
    internal SceneObject objFirst = null!;

    /// <summary>Adds the rows, up to the first that cannot be read.</summary>
    public void RefreshUI()
    {
        foreach (var (index, entry) in datas.Split(';').Index())
        {
            if (
                entry.Split(',') is not [var name, var label, var least, var most, ..]
                || !float.TryParse(least, CultureInfo.InvariantCulture, out float minimum)
                || !float.TryParse(most, CultureInfo.InvariantCulture, out float maximum)
            )
                return;

            var row = objFirst.Instantiate(objFirst.Parent);
            (row.Name, row.LocalScale) = (name, Vector3.One);
            row.GetUIRect().AnchoredPosition -= new Vector2(0, RowHeight * (index + 1));
            row.Find("Text")!.RequireComponent<Label>().Text = label;
            var slider = row.RequireComponent<Slider>();
            (slider.MinValue, slider.MaxValue) = (minimum, maximum);
        }
    }
}
