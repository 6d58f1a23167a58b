namespace Client.Battle.Director;

/// <summary>Two star goals in a panel that folds.</summary>
public sealed class GameUICombatBonus : SceneComponent
{
    [Authored]
    internal SceneObject objContent = null!;

    [Authored]
    internal SceneObject objStar1 = null!;

    [Authored]
    internal SceneObject objStar2 = null!;

    [Authored]
    internal Label textStar1 = null!;

    [Authored]
    internal Label textStar2 = null!;

    public static GameUICombatBonus? Instance
    {
        get => field.IfAlive();
        private set;
    }

    public void OnClick() => objContent.SetActive(!objContent.ActiveSelf);

    public void InitStarContent(string str1Id, string str2Id) =>
        (textStar1.Text, textStar2.Text) = (
            Language.GetInstance().GetText(str1Id),
            Language.GetInstance().GetText(str2Id)
        );

    public void ShowStar1Content() => objStar1.SetActive(true);

    public void ShowStar2Content() => objStar2.SetActive(true);

    protected override void OnCreate() => Instance = this;
}
