namespace Client.Audio.Animated;

/// <summary>A table of clips that hold nothing but sounds at given times.</summary>
public sealed class TAudioAnimEvt : Asset
{
    [Authored]
    internal Anim[] anims = [];

    [Authored]
    public sealed class Anim
    {
        public string name = "";
        public AnimEvt[] evts = [];
        public WrapMode wrapMode;
    }

    [Authored]
    public sealed class AnimEvt
    {
        /// <summary>The name of the audio event.</summary>
        public string template = "";

        /// <summary>In seconds.</summary>
        public float time;
    }
}
