using Content.Interface.Kit;
using Engine.Animation;
using Engine.Particles;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;

namespace Content.Cards;

/// <summary>The light, sparks and ribbons with which something won is presented.</summary>
public static class Flourishes
{
    public static readonly Color Sunlight = Color.Hex(0xFFD77A);

    /// <summary>Dark enough for an olive chest to stand out against a summer field.</summary>
    public static readonly Color Dusk = Palette.Night.WithAlpha(0.86f);

    const float SecondsToTurn = 48;

    /// <summary>Slowly turning beams.</summary>
    public static Panel Sunburst(this Panel panel, float size, Color color)
    {
        var light = panel.Group(nameof(Sunburst)).At(Alignment.MiddleCenter, width: size, height: size);
        light.With<OpacityGroup>();
        var turn = new AnimationClip("Turn", WrapMode.Loop)
            .Eased(Easing.Linear)
            .Turn("", (0, default), (SecondsToTurn, new(0, 0, -360)));
        light.Picture(RewardPictures.Sunburst, color).Inside.Plays(turn);
        return light;
    }

    /// <summary>One burst, each time it is shown.</summary>
    /// <param name="reach">About how far the fastest spark flies.</param>
    public static ParticleSystem Sparks(this Panel panel, int count, float reach, float delay = 0)
    {
        const float drag = 3.5f;
        var point = panel.Group(nameof(Sparks)).At(Alignment.MiddleCenter, width: 0, height: 0);
        var system = point.With<ParticleSystem>();
        system.Settings = new ParticleSettings
        {
            Material = new Material(Shader.Interface) { MainTexture = RewardPictures.Spark.Texture },
            StartDelay = delay,
            Duration = 0.1f,
            Burst = count,
            Flat = true,
            Life = (0.6f, 1.1f),
            Speed = (0.45f * drag * reach, drag * reach),
            Drag = drag,
            Acceleration = new Vector3(0, -160, 0),
            Size = (14, 34),
            Spin = (-120, 120),
            EndColor = Sunlight,
        };
        point.With<CanvasParticles>();
        return system;
    }

    /// <summary>A title on a coloured ribbon.</summary>
    public static Panel Ribbon(this Panel panel, string key, Color cloth, float scale = 1)
    {
        var ribbon = panel.Group(nameof(Ribbon)).Sized(560 * scale, 104 * scale);
        ribbon.With<OpacityGroup>();
        ribbon.Picture(RewardPictures.Ribbon, cloth);
        foreach (var y in (float[])[37, -25])
            ribbon
                .Picture(Skin.Solid, Palette.Gold.WithAlpha(0.8f))
                .At(Alignment.MiddleCenter, 0, y * scale, 440 * scale, 2);
        var look = TextLook.Banner with { Size = (int)(52 * scale), Color = Color.Hex(0xFFF3CE) };
        ribbon.Text(key, look).Centered().OneLine().At(Alignment.MiddleCenter, 0, 7 * scale, 416 * scale, 76 * scale);
        return ribbon;
    }

    /// <summary>Plays a clip each time the panel is shown.</summary>
    public static Panel Plays(this Panel panel, AnimationClip clip)
    {
        panel.With<ClipPlayer>().Add(clip).PlaysOnEnable = true;
        return panel;
    }

    /// <summary>Pins something of a fixed size by its offset from the middle.</summary>
    public static T Middle<T>(this T part, float x, float y, float? width = null, float? height = null)
        where T : SceneComponent => part.At(Alignment.MiddleCenter, x, y, width, height);

    /// <summary>Grows from nothing to a little too large, and settles.</summary>
    public static AnimationClip Pop(this AnimationClip clip, string path, float at = 0) =>
        clip.Eased(Easing.Out).Scale(path, (at, 0f), (at + 0.2f, 1.12f), (at + 0.32f, 1f));

    public static AnimationClip FadeIn(this AnimationClip clip, string path, float at = 0, float seconds = 0.3f) =>
        clip.Eased(Easing.Out).Fade(path, (at, 0), (at + seconds, 1));
}
