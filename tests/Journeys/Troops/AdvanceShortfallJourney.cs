namespace Journeys.Troops;

/// <summary>
/// At the base, by clicks: a troop whose next level asks for more research points than the player holds shows the
/// shortfall where the cost stands, before ADVANCE is pressed, as the screen shows short cash.
/// </summary>
sealed class AdvanceShortfallJourney : TroopBayJourney
{
    const string Short = "short";

    protected override void Play()
    {
        EnterTheBase(
            save =>
            {
                save.researchPoints.Clear();
                Troop(save, Short, "Thin Line", unitId: 2, slot: FreeBays(save).First());
            },
            Short
        );
        OpenTroop(Short);
        Look("shortfall-detail");
        Player.Tap("Actions/Advance");
        Player.WaitForText("LV2");
        Player.Advance(1);
        Look("shortfall-panel");
        var points = Player.Find("Upgrade/Satisfied").GetComponentsInChildren<Label>().Select(label => label.Text);
        Assert.Contains(points, text => text.Contains("<color=#FF2323FF>0/2</color>"));
    }
}
