namespace Client.Battle.Director;

/// <summary>A raid's three star goals in a panel that folds.</summary>
public sealed class GameUICombatBonus : SceneComponent
{
    [Authored]
    internal SceneObject objContent = null!;

    [Authored]
    internal SceneObject objStar1 = null!;

    [Authored]
    internal SceneObject objStar2 = null!;

    [Authored]
    internal SceneObject objStar3 = null!;

    [Authored]
    internal Label textStar1 = null!;

    [Authored]
    internal Label textStar2 = null!;

    [Authored]
    internal Label textStar3 = null!;

    public static GameUICombatBonus? Instance
    {
        get => field.IfAlive();
        private set;
    }

    public void OnClick() => objContent.SetActive(!objContent.ActiveSelf);

    public void InitStarContent(string str1Id, string str2Id, string str3Id) =>
        (textStar1.Text, textStar2.Text, textStar3.Text) = (
            Language.GetInstance().GetText(str1Id),
            Language.GetInstance().GetText(str2Id),
            Language.GetInstance().GetText(str3Id)
        );

    /// <summary>Folds the goals to their button, as the fight begins and its banner takes the middle of the screen.</summary>
    public void Fold() => objContent.SetActive(false);

    /// <summary>Takes the goals off the field once the raid is decided: the verdict's banner has the screen.</summary>
    public void Withdraw() => SceneObject.SetActive(false);

    public void ShowStar1Content() => objStar1.SetActive(true);

    public void ShowStar2Content() => objStar2.SetActive(true);

    public void ShowStar3Content() => objStar3.SetActive(true);

    protected override void OnCreate() => Instance = this;
}
