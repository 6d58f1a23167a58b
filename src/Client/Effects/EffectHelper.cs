/*
 * Plays one named effect through a chain of players put together for that call. The table row
 * gives the wrappers around a basic animator player, the factory makes the effect, and only the
 * outermost player is told to play.
 */
using System.Globalization;
using Framework.Core;
using Framework.Players;

namespace Client.Effects;

/// <summary>Plays an interface effect with the delay and the repeats that its table row asks for.</summary>
public static class EffectHelper
{
    public static void Play(SceneObject go, string effectName, ILoadResource? loadResource, string? partName = null)
    {
        // A name without a row gives no actions, so the effect plays at once and unwrapped.
        var actions = Conf.GetInstance().EffectUI.IndexEffectName.Find(effectName)?.Action ?? [];
        var effect = EffectFactory.CreateEffect(new ZREffectCreator(go, effectName, loadResource, partName));

        // The row's first action ends up outermost.
        IEffectPlayer player = new AnimatorEffectPlayer(new EffectPlayer());
        // For a row of Delay then Interval, Interval wraps the animator player first and Delay
        // then wraps both.
        foreach (var (action, values) in actions.Reverse())
            player = action switch
            {
                "Interval" => new IntervalEffectPlayer(player, Least(values), Most(values)),
                "Delay" => new DelayEffectPlayer(player, Least(values), Most(values)),
                _ => player,
            };
        player.Play(effect);
        ZROutput.Log("PlayEffect:" + effectName);
    }

    static float Least(string[] values) => float.Parse(values[0], CultureInfo.InvariantCulture);

    /// <summary>
    /// Only exactly two values make a range; otherwise both ends are the first, so "3" gives 3 to
    /// 3.
    /// </summary>
    static float Most(string[] values) => float.Parse(values[values.Length == 2 ? 1 : 0], CultureInfo.InvariantCulture);
}
