namespace Client.WorldMap;

/// <summary>The shade behind a <see cref="UIMapDialog"/>.</summary>
public sealed class UIMapMessageBlock : UIMapWnd
{
    public const string TemplatePath = "Map/Windows/UIMessageBlock";
}
