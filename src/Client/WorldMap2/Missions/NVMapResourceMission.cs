using Client.UI.Anchors;

namespace Client.WorldMap2.Missions;

/// <summary>Money waiting on the map to be collected, with its amount floating above it.</summary>
public sealed class NVMapResourceMission : NVMapMission
{
    const float CollectSeconds = 1.8f;
    const float FloatingTextSeconds = 1f;
    static readonly Vector3 FloatingTextLift = new(0, 50, 0);

    public Animator? m_aniCmp;
    public WorldLabel? m_numLabel;

    protected override void OnCreate()
    {
        if (SceneObject.Find("Ani")?.Find("TextMoney") is not { } text)
            return;
        m_numLabel = text.GetComponent<WorldLabel>();
        if (text.GetComponent<LookAtCameraYRotationOnly>() is null)
            text.AddComponent<LookAtCameraYRotationOnly>();
    }

    public override void RefreshExterior(int state)
    {
        string id = (m_missionData as NVMapResourceMissionData)?.MissionId ?? "";
        int value = DataCenter.GetInstance().GetDataSave().resources?.GetValueOrDefault(id)?.value ?? 0;
        if (m_numLabel is not null)
        {
            ZROutput.LogWarning("num");
            m_numLabel.Text = value.ToString();
            m_numLabel.SceneObject.SetActive(false);
        }
        ZROutput.LogWarning($"RES IS:{id},Num={value},m_numLabel.text={m_numLabel?.Text}");
    }

    /// <summary>The collect: the node plays out and goes, and its amount rises on the interface.</summary>
    public void Collect()
    {
        m_aniCmp?.SetBool("Collect", true);
        SceneObject.Destroy(CollectSeconds);
        if (BuiltInResources.Load<Template>("Map/UIMapMoneyText") is not { } template)
            return;
        var canvas = NVUIMapCanvas.Instance;
        var text = template.Instantiate(canvas?.rtDialog?.SceneObject);
        if (text.GetComponentInChildren<Label>() is { } label)
            label.Text = m_numLabel?.Text ?? "";
        text.LocalScale = Vector3.One;
        text.Position =
            UIMapStaticFunction.WorldPosToCanvasPos(SceneObject.Position, CanvasNames.Dialog) + FloatingTextLift;
        text.Destroy(FloatingTextSeconds);
    }
}
