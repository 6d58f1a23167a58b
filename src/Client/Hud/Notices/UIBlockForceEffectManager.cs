namespace Client.Hud.Notices;

/// <summary>Warns that enemies stand in the way of a new order.</summary>
public sealed class UIBlockForceEffectManager : SceneComponent
{
    public const string NoticeTemplate = "AA/Token/UIBlockForceInfo/UIBlockForceItem";
    internal const float PopupDurTime = 2.37f;

    SceneObject? PopupObj;

    /// <summary>Does nothing while the warning shows.</summary>
    public void PushBlockForceEffect()
    {
        if (PopupObj.IsAlive())
            return;
        PopupObj = HudTemplates.Make(NoticeTemplate, SceneObject);
        PopupObj.Destroy(PopupDurTime);
    }
}
