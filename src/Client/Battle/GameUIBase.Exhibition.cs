using System.Collections;
using Client.Hud.Results;

namespace Client.Battle;

public abstract partial class GameUIBase
{
    public const string BannerTemplatePrefix = "AA/GameInUI/SettlementPre/SettlementPre";

    const float PanSeconds = 1;
    const float CloseInSeconds = 2;
    const float CloseInZoom = 0.3f;
    const float ExhibitionSeconds = 4;

    public enum Banner
    {
        Victory,
        Defeat,
        Draw,
    }

    /// <summary>Flies to the last death under a banner, and then goes on to the result screen.</summary>
    protected void Exhibit(Banner banner, Action openResult, Action? ahead = null)
    {
        (preResult, RealSettlement, resultAhead) = (banner, openResult, ahead);
        StartRoutine(UISettlementExhibition());
    }

    /// <summary>Freezes the blurred field behind a result screen.</summary>
    protected void Present(GameUISettlement5 screen)
    {
        screen.SceneObject.SetActive(true);
        if (BattleCameras.Blur(true) is { } camera)
            screen.SetBG0(ZRCameraCapture.CaptureCamera(camera));
        StartRoutine(BattleCameras.HideAfterFrame());
    }

    IEnumerator UISettlementExhibition()
    {
        FlyToLastDeath();
        var banner = ShowVerdict(preResult);
        UIVoiceManager.Instance.PlayUIVoice(preResult == Banner.Defeat ? "UI_Lose01" : "UI_Win01");
        // The banner's frame has its own work: the result's comes in the next, while the banner stands anyway.
        yield return null;
        resultAhead?.Invoke();
        yield return Wait.Seconds(ExhibitionSeconds);
        banner?.Destroy();
        RealSettlement?.Invoke();
    }

    /// <summary>Lays a verdict's banner over the field. It stays until its caller takes it down or the scene goes.</summary>
    protected static SceneObject? ShowVerdict(Banner verdict)
    {
        Director.GameUICombatBonus.Instance?.Withdraw();
        return BuiltInResources
            .Load<Template>($"{BannerTemplatePrefix}{(int)verdict}")
            ?.Instantiate(SceneObject.FindInScene(CanvasNames.Settlement));
    }

    void FlyToLastDeath()
    {
        if (CameraController3.Instance is not { } rig || CameraAnimation3.Instance is not { } mover)
            return;
        float zoom = rig.GetCameraCurrentLerp();
        mover.SetCameraEvenlyMove(
            PanSeconds,
            rig.GetCameraInfoLerp(zoom) with
            {
                X = cmrTargetFocusPos.X,
                Z = cmrTargetFocusPos.Y,
            },
            () =>
                mover.SetCameraEvenlyMove(CloseInSeconds, rig.GetCameraInfoLerp(Math.Max(zoom - CloseInZoom, 0)), null)
        );
    }
}
