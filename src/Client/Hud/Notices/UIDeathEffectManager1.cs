namespace Client.Hud.Notices;

/// <summary>The plain form of the death notices: each shows for a fixed time, with no banner or motion.</summary>
public sealed class UIDeathEffectManager1 : SceneComponent
{
    const float PopupDurTime = 2;

    readonly Queue<UIDeathEffectManager.TeamDeathParam> QueDeathEffect = [];
    SceneObject? PopupObj;

    public void PushTeamDeathEffect(string troopName, bool self) => QueDeathEffect.Enqueue(new(troopName, self, false));

    protected override void OnUpdate()
    {
        if (PopupObj.IsAlive() || !QueDeathEffect.TryDequeue(out var notice))
            return;
        PopupObj = UIDeathInfoItem.Make(notice, SceneObject).SceneObject;
        PopupObj.Destroy(PopupDurTime);
    }
}
