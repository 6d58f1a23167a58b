using System.Globalization;

namespace Client.DevTools;

/// <summary>The global value that its object is named after, edited by a toggle, a slider or three sliders.</summary>
public sealed class GlobalConfKeyValue : SceneComponent
{
    [Authored]
    public string Key = "";

    /// <summary>What <see cref="GetValue"/> last gave.</summary>
    public string Value = "";

    Slider[] Sliders =>
        GetComponent<GlobalConfVector3>() is { } vector ? [vector.slider1, vector.slider2, vector.slider3]
        : GetComponent<Slider>() is { } slider ? [slider]
        : [];

    public string GetValue()
    {
        if (GetComponent<Toggle>() is { } toggle)
            Value = toggle.IsOn ? "1" : "0";
        if (Sliders is [_, ..] sliders)
            Value = string.Join(',', sliders.Select(slider => slider.Value.ToString(CultureInfo.InvariantCulture)));
        return Value;
    }

    /// <exception cref="FormatException">The text does not have a number for each slider.</exception>
    public void SetValue(string text)
    {
        GetComponent<Toggle>()?.IsOn = text == "1";
        string[] parts = text.Split(',');
        foreach (var (index, slider) in Sliders.Index())
            slider.Value = float.Parse(parts.ElementAtOrDefault(index) ?? "", CultureInfo.InvariantCulture);
    }

    protected override void OnCreate() => Key = SceneObject.Name;
}
