namespace Client.WorldMap.Labels;

/// <summary>An effect's name in ink and its value in green italics, on one line.</summary>
public sealed class UIEffectItem : SceneComponent
{
    [Authored(Optional = true)]
    internal UILocalLabel? effectDec;

    [Authored(Optional = true)]
    internal UILocalLabel? effectValue;

    [Authored]
    internal UILocalLabel info = null!;

    public void SetEffect(string name, string value) => info.SetLabelDirectly(Line(name, value));

    public static string Line(string name, string value) => ZRUIGetData.RichText(name, value, "");
}
