/*
 * Holds the authored values of a trail effect, which Asset.LoadAssetTrail sends to the renderer,
 * skipping disabled bands.
 */
namespace ZRRender.Stage;

/// <summary>A stored trail effect. The renderer knows it by its name.</summary>
public sealed class AssetTrail : Engine.Assets.Asset
{
    [Authored]
    public Emitter[] Emitters = [];

    /// <summary>One band.</summary>
    public sealed class Emitter : AssetEmitter
    {
        [Authored]
        public float TrailTime;

        [Authored]
        public int TrailCountMax;

        [Authored]
        public float TrailLengthMin;

        [Authored]
        public float TrailLengthMax;

        [Authored]
        public float TrailWidth;

        /// <summary>
        /// A band has one picture, always sent, where a particle emitter has lists.
        /// </summary>
        [Authored]
        public Rect MaterialUV;

        [Authored]
        public float MaterialTile;

        [Authored]
        public bool ModuleRandomForce;

        /// <summary>
        /// Sent only when ModuleRandomForce is on.
        /// </summary>
        [Authored]
        public float RandomForceScale;
    }
}
