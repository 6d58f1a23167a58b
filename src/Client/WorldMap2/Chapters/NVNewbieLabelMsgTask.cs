using Framework.Tasks;

namespace Client.WorldMap2.Chapters;

/// <summary>The lesson's label at the PvP search button, shown after a short hold of the map, until it is tapped.</summary>
public sealed class NVNewbieLabelMsgTask() : TTask(null)
{
    /// <summary>The label's template, which the content build makes.</summary>
    public const string LabelTemplate = "Control/Home/NewBieLabelBottomRightMsg";

    const float HoldSeconds = 0.3f;

    public string dialogValue = "";
    public bool end;
    public float enterTime;

    /// <summary>The label has been made.</summary>
    public bool d;

    public override bool Enter()
    {
        end = false;
        enterTime = Clock.Time;
        NVWorldMapManager.Instance?.BlockAll(true);
        return true;
    }

    public override bool Tick()
    {
        if (end)
            return false;
        if (Clock.Time - enterTime < HoldSeconds || d)
            return true;
        if (NVWorldMapManager.Instance is not { } world)
            return false;
        world.BlockAll(false);
        world.ForceHideLabelHint();
        world.CreateNewbieLabelDialogCanvas(
            world.GetSearchPvPWorldPos(),
            LabelTemplate,
            "Tutorial_World_SearchEnemy_1",
            Vector3.Zero,
            CanvasNames.Dialog,
            OnEnd
        );
        d = true;
        return true;
    }

    public void OnEnd()
    {
        end = true;
        NVWorldMapManager.Instance?.CloseAllHand();
    }
}
