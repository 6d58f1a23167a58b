namespace Client.Home.Menu;

public sealed partial class UIWindowHome
{
    /// <summary>Takes the garrison's bubble away for good, also one that waits behind a pop-up.</summary>
    public void HideGarrisonHint()
    {
        garrisonHintWaits = false;
        defenseCostUpHint.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The garrison's bubble stands on the menu, under every pop-up that opens over the base: while one shows, or the
    /// secretary speaks, it waits hidden, since its light paper read as a line of the pop-up's own, and the talk gave
    /// way to it as to a line of the guide's.
    /// </summary>
    protected override void OnLateUpdate()
    {
        UpdateTapGuard();
        var hint = defenseCostUpHint.SceneObject;
        bool covered = IIdleScene.Current?.GetSceneHomeIdle() == false;
        if (covered && hint.ActiveSelf)
        {
            garrisonHintWaits = true;
            hint.SetActive(false);
        }
        else if (!covered && garrisonHintWaits)
        {
            garrisonHintWaits = false;
            hint.SetActive(true);
        }
    }
}
