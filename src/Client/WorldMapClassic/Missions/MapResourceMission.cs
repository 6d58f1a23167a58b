using Client.UI.Anchors;
using Client.WorldMapClassic.Canvas;

namespace Client.WorldMapClassic.Missions;

/// <summary>Money waiting on the first map to be collected, with its amount floating above it.</summary>
public sealed class MapResourceMission : MapMission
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
        string key = (m_missionData as MapResourceMissionData)?.ResKey ?? "";
        int value = DataCenter.GetInstance().GetDataSave().resources?.GetValueOrDefault(key)?.value ?? 0;
        if (m_numLabel is null)
            return;
        m_numLabel.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        m_numLabel.SceneObject.SetActive(false);
    }

    /// <summary>The collect: the node plays out and goes, and its amount rises under the canvas's dialog layer.</summary>
    public void Collect()
    {
        m_aniCmp?.SetBool("Collect", true);
        SceneObject.Destroy(CollectSeconds);
        if (BuiltInResources.Load<Template>("Map/UIMapMoneyText") is not { } template)
            return;
        var text = template.Instantiate(UIMapCanvas.Instance?.rtDialog?.SceneObject);
        if (text.GetComponentInChildren<Label>() is { } label)
            label.Text = m_numLabel?.Text ?? "";
        text.LocalScale = Vector3.One;
        text.Position =
            UIMapStaticFunction.WorldPosToCanvasPos(SceneObject.Position, CanvasNames.Dialog) + FloatingTextLift;
        text.Destroy(FloatingTextSeconds);
    }
}
