using Client.Cameras;
using Client.DevTools.Windows;
using Content.Cards;
using Content.Interface.Kit;
using Content.Troops.Items;
using Engine.Animation;
using Engine.Text;
using Engine.UI;
using ZRCommon.ArtAnimation;

namespace Content.DevTools;

/// <summary>
/// A developer's sheet of the camera's capture helper, a frame that a button fills with a picture of the screen, and
/// of the artist's clip helpers, a mark whose clip a button chooses by number and which cues sparks in its swell.
/// </summary>
public sealed class CaptureSheet : Feature
{
    const float ClipSeconds = 0.8f;
    const int SparkCount = 16;
    const float SparkReach = 48;

    public override void AddAssets(ContentAssets assets)
    {
        var cards = UnitItemSheet.Sheet(assets, CaptureSheetWindow.TemplatePath, "DevTest_Capture_Title", rows: 1);
        Capture(UnitItemSheet.Card(cards, "DevTest_Capture_Card"));
        Clips(UnitItemSheet.Card(cards, "DevTest_Capture_Clips"));
        Cues(UnitItemSheet.Card(cards, "DevTest_Capture_Cues"));
    }

    /// <summary>How long after the first mark, and its sound, the second follows.</summary>
    const float CueDelay = 0.6f;
    const float RiseSeconds = 0.4f;

    /// <summary>
    /// Two marks that rise one after the other, each with its sound, as the artist's notes of delays and sounds
    /// have them; the button plays the notes again.
    /// </summary>
    static void Cues(Panel item)
    {
        var stage = item.Group(CaptureSheetWindow.CuesName).At(Alignment.MiddleLeft, 0, 0, 160, 90);
        var delays = stage.With<ArtAnimationDelay>();
        var sounds = stage.With<ArtAnimationAudio>();
        foreach (var (index, (name, sound)) in CaptureSheetWindow.CueMarks.Index())
        {
            var mark = stage
                .Icon(Skin.Disc, 40, Palette.Brass)
                .Named(name)
                .At(Alignment.MiddleCenter, (index * 2 - 1) * 36, 0);
            var player = mark.SceneObject.AddComponent<ClipPlayer>();
            AnimationClip rise = new AnimationClip("Rise", WrapMode.Once).Scale("", (0, 0.4f), (RiseSeconds, 1f));
            player.Add(rise);
            delays.data.Add(
                new()
                {
                    anim = player,
                    clip = rise,
                    delay = index * CueDelay,
                }
            );
            sounds.data.Add(new() { name = sound, delay = index * CueDelay });
        }
        item.Secondary("DevTest_Capture_Cue")
            .Named(CaptureSheetWindow.CueName)
            .At(Alignment.MiddleRight, 0, 0, 128, 40);
    }

    static void Capture(Panel item)
    {
        var frame = item.Group("Frame").At(Alignment.MiddleLeft, 0, 0, 160, 90);
        frame.Picture(Skin.Solid, Palette.Gunmetal).Fill();
        frame.Note("DevTest_Capture_None").Fill().Centered();
        // Clear until the first capture: an image with no picture in it would stand as a blank white box.
        var picture = frame.Group(CaptureSheetWindow.PictureName).Fill().With<RawImage>();
        picture.Color = Color.Clear;
        item.Secondary("DevTest_Capture_Take")
            .Named(CaptureSheetWindow.CaptureName)
            .At(Alignment.MiddleRight, 0, 0, 128, 40);
        item.Group("Capturer").With<ZRCameraCaptureHelper>().image = picture;
    }

    /// <summary>The mark swells in the first clip and warms to rust in the second; the button steps from one to the next.</summary>
    static void Clips(Panel item)
    {
        var stage = item.Group("Stage").At(Alignment.MiddleLeft, 0, 0, 160, 90);
        stage.Icon(Skin.Disc, 48, Palette.Olive).Named(CaptureSheetWindow.MarkName).At(Alignment.MiddleCenter);
        var player = stage.With<ClipPlayer>();
        AnimationClip swell = new AnimationClip("Swell").Scale(
            CaptureSheetWindow.MarkName,
            (0, 1f),
            (ClipSeconds / 2, 1.4f),
            (ClipSeconds, 1f)
        );
        AnimationClip warm = new AnimationClip("Warm").Tint(
            CaptureSheetWindow.MarkName,
            (0, Palette.Olive),
            (ClipSeconds, Palette.Rust)
        );
        player.Add(swell).Add(warm);
        stage.With<ArtAnimationHelper>().data =
        [
            new()
            {
                anim = player,
                clip = swell,
                mode = WrapMode.Loop,
            },
            new()
            {
                anim = player,
                clip = warm,
                mode = WrapMode.PingPong,
            },
        ];
        // Halfway through each swell, as the mark is at its largest, the effect helper sends its sparks' cue.
        var sparks = stage.Sparks(SparkCount, SparkReach);
        sparks.PlaysOnEnable = false;
        stage.With<ArtEffectHelper>().data =
        [
            new()
            {
                anim = player,
                clip = swell,
                effect = new() { name = sparks.SceneObject.Name },
                delayTime = ClipSeconds / 2,
            },
        ];
        item.Secondary("DevTest_Capture_Next")
            .Named(CaptureSheetWindow.NextName)
            .At(Alignment.MiddleRight, 0, 0, 128, 40);
    }
}
