namespace Client.WorldMap2.Missions;

/// <summary>The tap on an enemy base: asks what the attack would win, then opens its dispatch window.</summary>
public sealed class NVPvPButton : NVMapWorldClickable
{
    public NVPVPMission? m_PVPMissionCmp;

    /// <summary>
    /// Whether a tap on an enemy base waits for its answer. Taps meanwhile, on this base or another, ask nothing: on a
    /// slow line each would ask again and each answer open the dispatch window afresh, fetching its file again and
    /// starting its lesson again under the player's hand.
    /// </summary>
    internal static bool Asking => asker.IsAlive();

    /// <summary>The base whose answer is awaited. A map that was left takes its bases, and their wait, with it.</summary>
    static NVPvPButton? asker;

    protected override void OnCreate() => BtnType = EClickableType.PvPBtn;

    public void SetpvpMissionCmp(NVPVPMission mission) => m_PVPMissionCmp = mission;

    public override void OnClick()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Deploymap03");
        if (Asking || m_PVPMissionCmp?.MissionData is not NVPVPMissionData data)
            return;
        var node = m_PVPMissionCmp;
        // A request that the gate cannot send is never answered, and would hold every base deaf.
        if (!DataCenter.GetInstance().IsConnect())
            return;
        asker = this;
        bool ledAlready = LedElsewhere();
        DataCenter
            .GetInstance()
            .PvPGetShelterMoney(
                data.CombatId,
                data.AccountId,
                code =>
                {
                    if (asker == this)
                        asker = null;
                    if (code < 0)
                    {
                        EngineLog.Info("PvPGetShelterMoney ERROR!");
                        return;
                    }
                    if (!node.IsAlive())
                        return;
                    if (!ledAlready && LedElsewhere())
                    {
                        EngineLog.Info(
                            "The map has led elsewhere since the tap on an enemy base: its orders stay shut."
                        );
                        return;
                    }
                    NVUIMapCanvas.Instance?.OpenPvPDispatchWnd(node);
                }
            );
    }

    /// <summary>
    /// Whether a hand of the guide stands on the map, or a level's orders are open. Either, come while the answer to a
    /// tap on a base was on its way, has taken the player elsewhere: the base's orders, opened then, stood under the
    /// hand's shade, which hid their close button and led the hand's taps into their pages.
    /// </summary>
    static bool LedElsewhere() =>
        NVWorldMapManager.Instance?.ListHand.Exists(hand => hand.IsAlive()) == true
        || NVUIMapCanvas.Instance?.m_pveTaskWnd?.m_pveTaskPanel.ActiveInHierarchy == true;
}
