/*
 * Gives the button's background and icon their sprites, looked up by fixed names through the
 * IUIGetData singleton, when SetMaptButton is called; the label is left as it is.
 */
namespace Client.WorldMap;

/// <summary>The skin of the home menu's map button.</summary>
public sealed class UIMapButton : SceneComponent
{
    [Authored]
    internal UIIcon buttonBackground = null!;

    [Authored]
    internal UIIcon buttonIcon = null!;

    [Authored]
    internal UILocalLabel buttonText = null!;

    public void SetMaptButton()
    {
        var data = ZR.GetSingleton<IUIGetData>();
        buttonBackground.SetIcon(data.LocalSprite("main_button_map_background"));
        buttonIcon.SetIcon(data.LocalSprite("main_button_map_icon"));
    }
}
