namespace Client.Home.Menu;

public sealed partial class UIWindowHome
{
    /// <summary>
    /// Where the menu's fixed buttons by the screen's edges stand, in the space of a layer of labels over the base: a
    /// label under one of them would be half hidden. None while the menu is hidden.
    /// </summary>
    public List<Rect> ButtonAreasIn(SceneObject layer)
    {
        if (!SceneObject.ActiveInHierarchy || layer.GetComponent<UIRect>() is not { } space)
            return [];
        SceneObject[] fixedButtons =
        [
            achievementButton.SceneObject,
            leaderBoardButton.SceneObject,
            mailButton.SceneObject,
            optionButton.SceneObject,
            training.SceneObject,
            warehouseButton.SceneObject,
            defenseButton.SceneObject,
            mapButton.SceneObject,
        ];
        return
        [
            .. fixedButtons
                .Where(button => button.IsAlive() && button.ActiveInHierarchy)
                .Select(button => button.GetComponent<UIRect>())
                .OfType<UIRect>()
                .Select(rect => rect.AreaIn(space)),
        ];
    }
}
