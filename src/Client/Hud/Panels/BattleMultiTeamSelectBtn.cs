/*
 * Holds the armed state of the lasso button and publishes it through BattleLinks.IsMultiSelectOn.
 * A click toggles the state, and its setter keeps the highlight in step. Each update checks
 * whether the button should be offered at all, and any change in that disarms it.
 */
using ZRGame.Simulation.Kernel;

namespace Client.Hud.Panels;

/// <summary>Arms the lasso: the next finger on the field draws round the teams to select.</summary>
public sealed class BattleMultiTeamSelectBtn : SceneComponent
{
    const int SelectByButton = 1;

    [Authored]
    internal SceneObject objSel = null!;

    [Authored]
    internal SceneObject objLayout = null!;

    public enum EButtonState
    {
        Unselected,
        Selected,
    }

    public static BattleMultiTeamSelectBtn? Instance
    {
        get => field.IfAlive();
        private set;
    }

    public EButtonState ButtonState
    {
        get;
        set
        {
            field = value;
            objSel.SetActive(value == EButtonState.Selected);
        }
    }

    public bool IsButtonSelected() => ButtonState != EButtonState.Unselected;

    public void SetButtonUnSelected() => ButtonState = EButtonState.Unselected;

    public void OnClick() => ButtonState = IsButtonSelected() ? EButtonState.Unselected : EButtonState.Selected;

    protected override void OnCreate()
    {
        Instance = this;
        // Looks up Instance at each call, so the link answers false once no button is alive.
        BattleLinks.IsMultiSelectOn = static () => Instance?.IsButtonSelected() == true;
        SetButtonUnSelected();
    }

    protected override void OnDestroy()
    {
        // A button replaced by a newer living one leaves the link alone, since it now serves the
        // newer one.
        if (Instance == this || Instance is null)
            BattleLinks.IsMultiSelectOn = null;
    }

    protected override void OnUpdate()
    {
        // With no settings loaded the button is not offered; with no ShadyManager, nothing holds
        // it back.
        var offered =
            DataInScript.Instance?.MultiTeamSelectMode == SelectByButton && ShadyManager.Instance?.GetState() != true;
        if (offered == objLayout.ActiveSelf)
            return;
        objLayout.SetActive(offered);
        SceneObject.RequireComponent<Image>().Enabled = offered;
        SceneObject.RequireComponent<Button>().Enabled = offered;
        SetButtonUnSelected();
    }
}
