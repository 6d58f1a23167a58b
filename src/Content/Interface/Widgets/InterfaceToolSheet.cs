/*
 * Builds one developer's template with nine cards, each showing a single helper component at work.
 * AddAssets makes the sheet first and then hands a fresh card to each of the methods below, which
 * do not depend on one another. Where a node must be found again later, its name comes from
 * InterfaceToolSheetWindow, so the template and that window agree on it.
 */
using Client.Loading;
using Client.UI.Anchors;
using Client.UI.Lists;
using Client.UI.Motion;
using Client.UI.Overlays;
using Client.UI.Widgets;
using Content.Cards;
using Content.Interface.Kit;
using Content.Troops.Items;
using Engine.Animation;
using Engine.Assets;
using Engine.Maths;
using Engine.Particles;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;

namespace Content.Interface.Widgets;

/// <summary>The interface's helpers that no screen carries yet, each on a card of one developer's sheet.</summary>
public sealed class InterfaceToolSheet : Feature
{
    const float PlateSide = 72;
    /// <summary>
    /// Less than PlateSide, so neighbours overlap by 72 - 44 = 28 and the drawing order can be
    /// seen. Three plates start at 0, 44 and 88 and end at 160, the width given to their group.
    /// </summary>
    const float PlateStep = 44;
    const float PulseSeconds = 0.8f;
    /// <summary>
    /// The time for the whole way there and back, so each crossing takes 0.8 seconds.
    /// </summary>
    const float SweepSeconds = 1.6f;
    /// <summary>
    /// How far the mark goes to either side of the middle, which makes the track twice as long.
    /// </summary>
    const float SweepReach = 110;

    /// <summary>Slow out of the start, fast through the middle, slow into the end: degrees over a turn's time.</summary>
    static readonly Curve Turning = Curve.Linear((0, 0), (0.3f, 40), (0.7f, 320), (1, 360));

    /// <summary>
    /// A with expression changes only what it names, so the digits keep Number's typeface and
    /// shadow.
    /// </summary>
    static readonly TextLook Digit = TextLook.Number with { Size = 28, Color = Palette.Ink };

    public override void AddAssets(ContentAssets assets)
    {
        var cards = UnitItemSheet.Sheet(assets, InterfaceToolSheetWindow.TemplatePath, "DevTest_Tools_Title");
        Front(UnitItemSheet.Card(cards, "DevTest_Tools_Front"));
        Depth(UnitItemSheet.Card(cards, "DevTest_Tools_Depth"));
        Wrapped(UnitItemSheet.Card(cards, "DevTest_Tools_Wrapped"));
        Turned(UnitItemSheet.Card(cards, "DevTest_Tools_Turned"));
        Keyed(UnitItemSheet.Card(cards, "DevTest_Tools_Keyed"));
        Follower(UnitItemSheet.Card(cards, "DevTest_Tools_Follower"));
        RealClip(UnitItemSheet.Card(cards, "DevTest_Tools_RealClip"));
        RealSparks(UnitItemSheet.Card(cards, "DevTest_Tools_RealSparks"));
        StopClock(UnitItemSheet.Card(cards, "DevTest_Tools_Clock"));
    }

    /// <summary>Three plates laid out left to right; the first one made is kept on top of the other two.</summary>
    static void Front(Panel item)
    {
        var stack = item.Group("Plates").At(Alignment.MiddleCenter, 0, 0, PlateSide + 2 * PlateStep, PlateSide);
        (Color Tint, string Name)[] plates =
        [
            (Palette.Brass, "Kept"),
            (Palette.Olive, "Second"),
            (Palette.Rust, "Third"),
        ];
        foreach (var (index, (tint, name)) in plates.Index())
        {
            var plate = stack.Group(name).At(Alignment.MiddleLeft, index * PlateStep, 0, PlateSide, PlateSide);
            plate.Picture(Skin.Rounded, tint).Fill();
            plate.Picture(Skin.Rim, Palette.Parchment).Fill();
            // Only the first plate gets the component and the star. The second, made later,
            // overlaps it, so the star's plate shows whether the component keeps it on top.
            if (index == 0)
            {
                plate.With<GlobalBlockManager>();
                plate.Icon(Icons.Star, 36, Palette.Ink).At(Alignment.MiddleCenter);
            }
        }
    }

    /// <summary>Discs made in the order 3, 1, 2 and drawn by their depth, the deepest number on top.</summary>
    static void Depth(Panel item)
    {
        var stack = item.Group("Discs").At(Alignment.MiddleCenter, 0, 0, PlateSide + 2 * PlateStep, PlateSide);
        stack.With<UIDepthMenage>();
        // The order of making differs from the depths on purpose: disc 2 is made last and overlaps
        // disc 3, so disc 3 lies on top only if the depth decides.
        foreach (var depth in (int[])[3, 1, 2])
        {
            // The place follows from the depth and not from the turn in the loop, so the discs
            // read 1, 2, 3 from left to right.
            var disc = stack
                .Group($"Depth{depth}")
                .At(Alignment.MiddleLeft, (depth - 1) * PlateStep, 0, PlateSide, PlateSide);
            disc.With<UIDepthSampling>().depth = depth;
            disc.Picture(Skin.Disc, Palette.Parchment).Fill();
            disc.Picture(Skin.Ring, Palette.Brass).Fill();
            disc.Label(depth.ToString(System.Globalization.CultureInfo.InvariantCulture), Digit).Centered().Fill();
        }
    }

    static void Wrapped(Panel item)
    {
        var button = item.Secondary("DevTest_Tools_Press")
            .Named(InterfaceToolSheetWindow.WrappedName)
            .At(Alignment.MiddleLeft, 8, 0, 176, 48);
        // Goes on the button's own object, not on the card.
        button.SceneObject.AddComponent<UIButtonWrapper>();
        item.Label("", TextLook.Number)
            .Named(InterfaceToolSheetWindow.PressesName)
            .At(Alignment.MiddleRight, -8, 0, 100, 56)
            .Aligned(Alignment.MiddleRight);
    }

    /// <summary>A pointer in a ring, turned along a curve once every two seconds.</summary>
    static void Turned(Panel item)
    {
        var dial = item.Group("Dial").At(Alignment.MiddleCenter, 0, 0, 88, 88);
        dial.Picture(Skin.Ring, Palette.Brass).Fill();
        // Fills the dial so that both share a centre; turning this group carries the arrow, which
        // sits at its top edge, round the ring.
        var pointer = dial.Group("Pointer").Fill();
        pointer.Icon(Icons.Arrow, 40, Palette.Parchment).At(Alignment.UpperCenter, 0, -6);
        // The curve spans a time of 0 to 1, and a rate of 0.5 stretches that to two seconds. It
        // ends at 360 degrees, the same pose as 0, so the turn repeats without a jump.
        var turn = dial.With<CanvasMaskAnimation>();
        (turn.MaskCurve, turn.MaskTrans, turn.moveRate) = (Turning, pointer, 0.5f);
    }

    /// <summary>Two blank icons that the sheet fills with the pictures kept under their names.</summary>
    static void Keyed(Panel item)
    {
        var row = item.Row(gap: 24).Named("Pictures").Aligned(Alignment.MiddleCenter).Fill();
        var kept = row.With<ZRPreLoadRes>();
        // The sprites are kept under the same keys that name the blank pictures below. The loop
        // makes a picture for every key, so a key added to PictureKeys needs an entry here as
        // well.
        kept.m_inspectorItemDic = new()
        {
            [InterfaceToolSheetWindow.PictureKeys[0]] = (Sprite)Emblems.Star,
            [InterfaceToolSheetWindow.PictureKeys[1]] = (Sprite)Emblems.Crest,
        };
        foreach (var key in InterfaceToolSheetWindow.PictureKeys)
            row.Picture(null).Named(key).Sized(64, 64);
    }

    /// <summary>A mark that sweeps to and fro, and a ring beside it, not its child, that keeps to it.</summary>
    static void Follower(Panel item)
    {
        // The extra 48 is the ring's width: at either end of the sweep half the ring, 24, reaches
        // past the track and still fits in the group.
        var track = item.Group("Track").At(Alignment.MiddleCenter, 0, 0, 2 * SweepReach + 48, 64);
        track.Picture(Skin.Track, Palette.Steel).At(Alignment.MiddleCenter, 0, 0, 2 * SweepReach, 8);
        var mark = track.Group(InterfaceToolSheetWindow.FollowedName).At(Alignment.MiddleCenter, 0, 0, 24, 24);
        mark.Picture(Skin.Disc, Palette.Gold).Fill();
        // The clip finds the mark by its name under the track, which plays it, so the two names
        // must match. It starts and ends at the left, so the loop closes smoothly.
        var sweep = new AnimationClip("Sweep", WrapMode.Loop)
            .Eased(Easing.InOut)
            .Move(
                InterfaceToolSheetWindow.FollowedName,
                (0, new Vector3(-SweepReach, 0, 0)),
                (SweepSeconds / 2, new Vector3(SweepReach, 0, 0)),
                (SweepSeconds, new Vector3(-SweepReach, 0, 0))
            );
        track.Plays(sweep);
        // A sibling of the mark, so the clip does not move it; only the helper can.
        var ring = track.Group("Ring").At(Alignment.MiddleCenter, 0, 0, 48, 48);
        ring.Picture(Skin.Ring, Palette.Brass).Fill();
        ring.With<BindAnchorHelper>();
    }

    /// <summary>A heart of a badge that beats in real time, on its own object's clip.</summary>
    static void RealClip(Panel item)
    {
        var beat = item.Group("Beat").At(Alignment.MiddleCenter, 0, 0, 72, 72);
        var heart = beat.Group("Heart").Fill();
        heart.Picture(Skin.Disc, Palette.Olive).Fill();
        heart.Icon(Icons.Play, 36, Palette.Parchment).At(Alignment.MiddleCenter, 3, 0);
        // Scales the child by the name Heart, which must match the group above. The scale goes
        // from 1 to 1.25 and back within 0.8 seconds, so each beat joins the next.
        var clip = new AnimationClip("Beat", WrapMode.Loop)
            .Eased(Easing.InOut)
            .Scale("Heart", (0, 1f), (PulseSeconds / 2, 1.25f), (PulseSeconds, 1f));
        var player = beat.With<ClipPlayer>().Add(clip);
        // Keeps the player from starting the clip by itself, which leaves it to
        // IgnoreTimeScaleAnimation, told below which clip to run.
        player.PlaysOnEnable = false;
        beat.With<IgnoreTimeScaleAnimation>().clipName = clip.Name;
    }

    /// <summary>Sparks that rise in a steady fountain, stepped by the real clock.</summary>
    static void RealSparks(Panel item)
    {
        // Has no size, since it only marks the point from which the sparks rise.
        var point = item.Group("Fountain").At(Alignment.LowerCenter, 0, 12, 0, 0);
        var system = point.With<ParticleSystem>();
        // With 24 sparks a second that live 0.6 to 0.9 seconds, about 14 to 22 are alive at once.
        // The downward pull takes at most 60 * 0.9 = 54 from a speed of 80 or more, so a spark
        // sent straight up slows but dies before it falls.
        system.Settings = new ParticleSettings
        {
            Material = new Material(Shader.Interface) { MainTexture = RewardPictures.Spark.Texture },
            Duration = 1,
            Loop = true,
            RatePerSecond = 24,
            Flat = true,
            Spread = 25,
            Life = (0.6f, 0.9f),
            Speed = (80, 130),
            Acceleration = new Vector3(0, -60, 0),
            Size = (10, 22),
            Spin = (-90, 90),
            EndColor = Flourishes.Sunlight,
        };
        // This and the next component sit on the same object as the particle system that they
        // serve.
        point.With<CanvasParticles>();
        point.With<IngoreTimeScaleParticale>();
    }

    /// <summary>
    /// Laid out like the Wrapped card: a named button, and a named label that starts empty.
    /// </summary>
    static void StopClock(Panel item)
    {
        item.Secondary("DevTest_Tools_ClockSwitch")
            .Named(InterfaceToolSheetWindow.ClockName)
            .At(Alignment.MiddleLeft, 8, 0, 176, 48);
        item.Label("", TextLook.Body)
            .Named(InterfaceToolSheetWindow.ClockStateName)
            .At(Alignment.MiddleRight, -8, 0, 120, 56)
            .Aligned(Alignment.MiddleRight);
    }
}
