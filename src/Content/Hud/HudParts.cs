using Content.Interface.Kit;
using Engine.Animation;
using Engine.Text;
using Engine.UI;
using ZRData.Texts;

namespace Content.Hud;

/// <summary>Shorthands for the small, freely placed pieces of the display.</summary>
static class HudParts
{
    public static readonly TextLook Small = TextLook.OverField with { Size = TextLook.SmallestSize };

    extension(Panel panel)
    {
        /// <summary>A picture with its middle that far from the panel's, at its own size unless told.</summary>
        public Image Pin(string name, Art art, float x = 0, float y = 0, float? size = null, Color? tint = null) =>
            panel
                .Picture(art, tint)
                .Named(name)
                .At(Alignment.MiddleCenter, x, y, size ?? art.Width, size ?? art.Height);

        /// <summary>A line of text with its middle that far from the panel's.</summary>
        public Label Line(string name, TextLook look, float x = 0, float y = 0, string key = "")
        {
            var text = key.Length > 0 ? Language.GetInstance().GetText(key) : "";
            var label = panel
                .Label(text, look)
                .Named(name)
                .At(Alignment.MiddleCenter, x, y, 16 * look.Size, 2 * look.Size)
                .Centered();
            label.Wrap = false;
            return label;
        }

        /// <summary>A child that fades as a whole and lets the pointer through.</summary>
        public Panel Layer(string name, float alpha = 1)
        {
            var layer = panel.Group(name);
            var group = layer.With<OpacityGroup>();
            (group.Alpha, group.CatchesPointer) = (alpha, false);
            return layer;
        }

        public ClipPlayer Plays(params AnimationClip[] clips)
        {
            var player = panel.With<ClipPlayer>();
            foreach (var clip in clips)
                player.Add(clip);
            return player;
        }

        public void PlaysAtOnce(AnimationClip clip) => panel.Plays(clip).PlaysOnEnable = true;
    }

    extension(AnimationClip clip)
    {
        /// <summary>Fades in quickly, stays, and fades out over the last third.</summary>
        public AnimationClip Flash(string path, float seconds, float peak = 1) =>
            clip.Fade(path, (0, 0), (0.08f, peak), (seconds * 0.67f, peak), (seconds, 0));
    }

    public static Image Filled(this Image image, FillMethod method = FillMethod.LeftToRight)
    {
        (image.Type, image.FillMethod, image.FillAmount) = (ImageType.Filled, method, 1);
        return image;
    }
}
