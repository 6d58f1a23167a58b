namespace Client.WorldMap2.Missions;

/// <summary>The tap on an enemy base: asks what the attack would win, then opens its dispatch window.</summary>
public sealed class NVPvPButton : NVMapWorldClickable
{
    public NVPVPMission? m_PVPMissionCmp;

    protected override void OnCreate() => BtnType = EClickableType.PvPBtn;

    public void SetpvpMissionCmp(NVPVPMission mission) => m_PVPMissionCmp = mission;

    public override void OnClick()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Deploymap03");
        if (m_PVPMissionCmp?.MissionData is not NVPVPMissionData data)
            return;
        var node = m_PVPMissionCmp;
        DataCenter
            .GetInstance()
            .PvPGetShelterMoney(
                data.CombatId,
                data.AccountId,
                code =>
                {
                    if (code < 0)
                    {
                        EngineLog.Info("PvPGetShelterMoney ERROR!");
                        return;
                    }
                    if (node.IsAlive())
                        NVUIMapCanvas.Instance?.OpenPvPDispatchWnd(node);
                }
            );
    }
}
