using Client.WorldMap.Archives;
using Client.WorldMap.Nodes;
using ZRData.Protocol;

namespace Client.WorldMap2.Missions;

/// <summary>The tap on a point of money; a collect under way takes no second tap.</summary>
public sealed class NVMoneyButton : NVMapWorldClickable
{
    public NVMapResourceMission? m_mapResMission;

    /// <summary>A collect is under way.</summary>
    public bool bClick;

    /// <summary>The money that the collect under way pays.</summary>
    int worth;

    protected override void OnCreate() => BtnType = EClickableType.MoneyBtn;

    public override void OnClick()
    {
        if (bClick)
            return;
        ZROutput.Log("MapResMission Button Click");
        if (m_mapResMission?.MissionData is not NVMapResourceMissionData data || !MoneyPoints.Holds(data.MissionId))
            return; // the save no longer holds the point, and the server would refuse its collect
        bClick = true;
        worth = MoneyNode.WorthOf(data.MissionId);
        DataCenter.GetInstance().MapResourceCollect(data.MissionId, MapResCollectEnd);
    }

    public void MapResCollectEnd(int code)
    {
        ZROutput.Log("MapResCollectEnd:" + code);
        if (UIMapNewbieHelp.GainMoneyTeaching() != -1)
            NVWorldMapManager.Instance?.CloseAllHand();
        if (code != ResultCode.Success)
        {
            bClick = false;
            return;
        }
        if (m_mapResMission?.MissionData is NVMapResourceMissionData data)
            (MapResourceArchive.GetInstance() ?? MapResourceArchive.CreateInstance()).RemoveMapResourcePoint(
                data.MissionId
            );
        m_mapResMission?.Collect();
        MoneyNode.ShowPaid(worth);
    }
}
