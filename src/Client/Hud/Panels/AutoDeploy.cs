/*
 * Holds one deploy action and shows its button only while that action is set, from Show until
 * Hide.
 */
namespace Client.Hud.Panels;

/// <summary>The button that has the controller place the troops.</summary>
public sealed class AutoDeploy : SceneComponent
{
    Action? OnDeploy;

    public static AutoDeploy? Instance
    {
        get => field.IfAlive();
        private set;
    }

    public void Show(Action onDeploy)
    {
        OnDeploy = onDeploy;
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        OnDeploy = null;
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// A click neither hides the button nor drops the action, so another click runs it again.
    /// </summary>
    public void OnClick() => OnDeploy?.Invoke();

    protected override void OnCreate()
    {
        Instance = this;
        Hide();
    }
}
