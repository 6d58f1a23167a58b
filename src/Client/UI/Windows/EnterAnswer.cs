namespace Client.UI.Windows;

/// <summary>
/// Makes its button the answer that Enter gives while the button shows: a screen's one default choice, as a chest's
/// collect, a paused battle's resume or the first page's guest play.
/// </summary>
public sealed class EnterAnswer : SceneComponent
{
    protected override void OnEnable() => EnterKey.Instance.Register(SceneObject);

    protected override void OnDisable() => EnterKey.Release(SceneObject);

    protected override void OnDestroy() => EnterKey.Release(SceneObject);
}
