using System.Globalization;
using ZRCommon.Tracks;

namespace Client.Hud.Results.Items;

/// <summary>Rolls a label such as "x250" up from 0, some time after it is enabled.</summary>
public sealed class GameUISettlementDigitalJitter : SceneComponent
{
    [Authored]
    internal float delayTime;

    [Authored]
    internal float jitterTime = 2;

    float enableTime;
    bool playDigitalAni;
    Action? finish;

    protected override void OnEnable() => (enableTime, playDigitalAni) = (Clock.Time, false);

    // A roll that was cut short would leave a smaller number for the next one to read.
    protected override void OnDisable() => finish?.Invoke();

    protected override void OnUpdate()
    {
        if (playDigitalAni || Clock.Time - enableTime < delayTime)
            return;
        playDigitalAni = true;
        if (
            GetComponent<Label>() is { Text: [_, .. var digits] } label
            && int.TryParse(digits, CultureInfo.InvariantCulture, out var amount)
        )
            Roll(label, amount);
    }

    void Roll(Label label, int amount)
    {
        var whole = label.Text;
        var timer = Lerp.Run<float>(
            SceneObject,
            0,
            amount,
            jitterTime,
            TrackAlgorithm.linear,
            Step,
            () => finish?.Invoke()
        );
        finish = () =>
        {
            timer.IfAlive()?.Remove();
            (label.Text, finish) = (whole, null);
        };

        void Step(float value)
        {
            label.Text = $"{whole[0]}{(int)value}";
            UIVoiceManager.Instance.PlayUIVoice("UI_Roll01");
        }
    }
}
