using Engine.Assets;

namespace ZRCommon.Effects;

/// <summary>How long each effect lasts, and whether it goes on until stopped.</summary>
public sealed class ParticleInfo : Asset
{
    [Authored]
    public Data[] data = [];

    public sealed class Data
    {
        [Authored]
        public string name = "";

        [Authored]
        public float dur;

        [Authored]
        public bool loop;
    }
}
