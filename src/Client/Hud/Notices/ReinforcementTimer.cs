using ZRGame.Simulation.Kernel;

namespace Client.Hud.Notices;

/// <summary>Marks a cell, and counts down to the arrival of its reinforcements.</summary>
public sealed class ReinforcementTimer : SceneComponent
{
    internal const string LabelKey = "G_BattleUI_Lable_Reinforcement";

    [Authored]
    internal SceneObject grid = null!;

    [Authored]
    internal WorldLabel text = null!;

    [Authored]
    internal WorldLabel timer = null!;

    float m_timer_sec;
    int shownSeconds = -1;

    /// <summary>With a negative time there is no countdown.</summary>
    public void Init(Vector3 position, Quaternion rotation, float seconds)
    {
        (SceneObject.LocalPosition, grid.Rotation, m_timer_sec) = (position, rotation, seconds);
        if (seconds < 0)
            timer.Text = "--:--";
        else
            ShowTime();
    }

    protected override void OnStart() => text.Text = Language.GetInstance().GetText(LabelKey);

    protected override void OnUpdate()
    {
        if (m_timer_sec <= 0 || TimeManager.GetInstance()?.IsTickPaused() == true)
            return;
        m_timer_sec = MathF.Max(m_timer_sec - Clock.DeltaTime, 0);
        ShowTime();
    }

    protected override void OnLateUpdate()
    {
        if (HudSpace.FieldCamera is { } camera)
            text.SceneObject.Parent!.Rotation = camera.SceneObject.Rotation;
    }

    void ShowTime()
    {
        var seconds = Scalar.CeilToInt(m_timer_sec);
        if (seconds != shownSeconds)
            (shownSeconds, timer.Text) = (seconds, $"{seconds / 60:00}:{seconds % 60:00}");
    }
}
