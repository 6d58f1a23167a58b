namespace Client.Guide;

/// <summary>Draws a ring round its own control each time it shows, and shows its text a little after.</summary>
public sealed class UINewbieEllipseAutoCreate : SceneComponent
{
    const float TextDelay = 0.6f;

    SceneObject? uiEllipse;
    Label? textCmp;

    protected override void OnCreate()
    {
        textCmp = SceneObject.GetComponentInChildren<Label>(includeInactive: true);
        textCmp?.SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        uiEllipse.IfAlive()?.DestroyNow();
        uiEllipse = UIMapStaticFunction.CreateUIEllipseByRectTransform(SceneObject.GetUIRect(), 1);
        StartRoutine(ShowText());
    }

    System.Collections.IEnumerator ShowText()
    {
        yield return Wait.Seconds(TextDelay);
        textCmp.IfAlive()?.SceneObject.SetActive(true);
    }

    public SceneObject? Ring => uiEllipse;
}
