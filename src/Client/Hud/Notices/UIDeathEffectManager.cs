/*
 * Plays team losses one at a time as a timed state machine. PushTeamDeathEffect only fills the
 * queue; OnUpdate waits until phaseEnd has passed, then picks the next step from the phase and the
 * queue. From idle, the banner and first item enter together; a further notice rolls the old item
 * away before its own appears. Once nothing waits, item and banner leave together and are
 * destroyed, and a notice pushed meanwhile gets a new banner.
 */
namespace Client.Hud.Notices;

/// <summary>Announces the teams that are wiped out or retreat, one after another on one banner.</summary>
public sealed class UIDeathEffectManager : SceneComponent
{
    public const string BackgroundTemplate = "AA/Token/UIDeathInfo/UIDeathInfoBGItem";
    internal const string BackgroundEnterClip = "UIDeathInfoBGItem_Enter";
    internal const string BackgroundExitClip = "UIDeathInfoBGItem_Exit";
    internal const float ExitingDurTime = 0.67f;
    internal const float RollAniDurTime = 0.17f;
    const float PopupDurTime = 0.67f;

    readonly Queue<TeamDeathParam> QueDeathEffect = [];
    readonly HashSet<int> Dict_DeathTeamId = [];
    UIDeathInfoItem? PopupObj;
    ClipPlayer? PopupBGObj;
    Phase phase;
    float phaseEnd;

    enum Phase
    {
        Idle,
        Showing,
        Rolling,
        Exiting,
    }

    /// <summary>A team is announced only once.</summary>
    public void PushTeamDeathEffect(string troopName, int id, bool self, bool bRetreat)
    {
        // Ids stay in the set, so a team reported first as retreating and later as destroyed gives
        // only the first notice.
        if (!Dict_DeathTeamId.Add(id))
            return;
        QueDeathEffect.Enqueue(new(troopName, self, bRetreat));
        AppLog.Info($"PushTeamDeathEffect={troopName},Count={QueDeathEffect.Count}");
    }

    protected override void OnUpdate()
    {
        if (Clock.Time < phaseEnd)
            return;
        switch (phase)
        {
            case Phase.Idle when QueDeathEffect.Count > 0:
                PopBG();
                PopItem();
                break;
            case Phase.Showing when QueDeathEffect.Count > 0:
                Roll();
                break;
            // The guarded case above takes any waiting notice, so the banner leaves only when the
            // queue is empty.
            case Phase.Showing:
                Exit();
                break;
            case Phase.Rolling:
                PopItem();
                break;
            case Phase.Exiting:
                Clear();
                break;
        }
    }

    void Begin(Phase next, float seconds) => (phase, phaseEnd) = (next, Clock.Time + seconds);

    void PopBG()
    {
        PopupBGObj = HudTemplates.Make<ClipPlayer>(BackgroundTemplate, SceneObject);
        PopupBGObj.Play(BackgroundEnterClip);
    }

    void PopItem()
    {
        PopupObj = UIDeathInfoItem.Make(QueDeathEffect.Dequeue(), SceneObject);
        PopupObj.Play(UIDeathInfoItem.EnterClip);
        Begin(Phase.Showing, PopupDurTime);
        AppLog.Info("PopItem=,Count=" + QueDeathEffect.Count);
    }

    void Roll()
    {
        PopupObj?.Play(UIDeathInfoItem.RollClip);
        // The old item must remove itself, 0.17 + 0.1 = 0.27 s after the roll starts: PopItem
        // overwrites PopupObj after about 0.17 s, and Clear then reaches only the newest item.
        PopupObj?.SetDeathTag(RollAniDurTime);
        Begin(Phase.Rolling, RollAniDurTime);
        AppLog.Info("---UIDeathInfoItem_Roll");
    }

    void Exit()
    {
        PopupObj?.Play(UIDeathInfoItem.ExitClip);
        PopupBGObj?.Play(BackgroundExitClip);
        Begin(Phase.Exiting, ExitingDurTime);
        AppLog.Info("BG_Exit!");
    }

    void Clear()
    {
        PopupObj?.SceneObject.DestroyNow();
        PopupBGObj?.SceneObject.DestroyNow();
        // Zero seconds lets the next update open a new banner at once if a notice is waiting.
        Begin(Phase.Idle, 0);
        AppLog.Info("BG_Del!");
    }

    public readonly record struct TeamDeathParam(string troopName, bool self, bool bRetreat);
}
