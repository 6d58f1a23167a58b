/*
 * Supplies a flat ground collider, centred on the origin, for presentation tests.
 */
using Engine.Physics;
using Engine.Scenes;
using ZRCommon;

namespace ZRGame.Tests.Presentation;

/// <summary>Level ground for things to stand on.</summary>
static class Field
{
    public const float Height = 3;

    /// <summary>
    /// A box 2 * Height tall reaches from -3 to 3, so its top lies at Height.
    /// </summary>
    public static void AddGround(float size = 2000) =>
        new SceneObject("Ground") { Layer = ZRGameLayer.MapGround }.AddComponent<BoxCollider>(box =>
            box.Size = new Vector3(size, 2 * Height, size)
        );
}
