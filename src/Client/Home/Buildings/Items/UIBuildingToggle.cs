/*
 * Dresses a tab with sprites and a title but does not remember whether it is chosen: the caller
 * passes that to SetButtonTitleColor and shows or hides Checkmark itself, keeping the two in step.
 */
namespace Client.Home.Buildings.Items;

/// <summary>A tab of a building list, white when chosen and black when not.</summary>
public sealed class UIBuildingToggle : SceneComponent
{
    static readonly Color active = Color.White;
    static readonly Color invert = Color.Black;

    [Authored]
    internal UIIcon Background = null!;

    [Authored]
    internal UIIcon Checkmark = null!;

    [Authored]
    internal UILocalLabel title = null!;

    /// <summary>
    /// Loads the two sprites only; the title, its colour and the checkmark's visibility stay as
    /// they were.
    /// </summary>
    public void SetBuildingToggle()
    {
        var sprites = ZR.GetSingleton<IUIGetData>();
        Background.SetIcon(sprites.LocalSprite("buildingList_toggle_background"));
        Checkmark.SetIcon(sprites.LocalSprite("buildingList_toggle_checkmark"));
    }

    public void SetButtonTitle(string name) => title.SetLabelDirectly(name);

    public void SetButtonTitleColor(bool staus) => title.SetColor(staus ? active : invert);
}
