using Client.WorldMap.Archives;
using Client.WorldMap.Nodes;
using Client.WorldMapClassic.Touch;
using ZRData.Protocol;

namespace Client.WorldMapClassic.Missions;

/// <summary>The tap on a point of money of the first map; a collect under way takes no second tap.</summary>
public sealed class MapResourceMissionButton
    : SceneComponent,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerClickHandler
{
    public MapResourceMission? m_mapResMission;
    public bool bClick;

    /// <summary>The money that the collect under way pays.</summary>
    int worth;

    public void OnPointerDown(PointerEvent eventData) => PointerForwarding.Down(SceneObject, eventData);

    public void OnPointerUp(PointerEvent eventData) => PointerForwarding.Up(SceneObject, eventData);

    public void OnPointerClick(PointerEvent eventData)
    {
        if (PointerForwarding.IsPrimary(eventData))
            OnClick();
    }

    public void OnClick()
    {
        if (bClick)
            return;
        ZROutput.Log("MapResMission Button Click");
        if (m_mapResMission?.MissionData is not MapResourceMissionData data || !MoneyPoints.Holds(data.ResKey))
            return; // the save no longer holds the point, and the server would refuse its collect
        bClick = true;
        worth = MoneyNode.WorthOf(data.ResKey);
        DataCenter.GetInstance().MapResourceCollect(data.ResKey, MapResCollectEnd);
    }

    public void MapResCollectEnd(int code)
    {
        ZROutput.Log("MapResCollectEnd:" + code);
        if (UIMapNewbieHelp.GainMoneyTeaching() != -1)
            WorldMapManager.Instance?.CloseAllHand();
        if (code != ResultCode.Success)
        {
            bClick = false;
            return;
        }
        if (m_mapResMission?.MissionData is MapResourceMissionData data)
            (MapResourceArchive.GetInstance() ?? MapResourceArchive.CreateInstance()).RemoveMapResourcePoint(
                data.ResKey
            );
        m_mapResMission?.Collect();
        MoneyNode.ShowPaid(worth);
    }
}
