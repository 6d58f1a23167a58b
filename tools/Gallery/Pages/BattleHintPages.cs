/*
 * Builds a single page that shows attack hints, a blood point and a blood bar, all instantiated
 * from templates of the built-in bundle. The camera and the ground with its collider are in place
 * before the hints, and the host runs two frames once everything is set.
 */
using Engine.Physics;
using ZRCommon;
using ZRGame.Presentation.HealthBars;
using ZRGame.Presentation.Hints;

namespace Gallery.Pages;

/// <summary>The hints and bars that lie on the battle ground.</summary>
sealed class BattleHintPages : PageSet
{
    public override IEnumerable<Page> Pages => [new("battle-hints", Hints)];

    /// <summary>An army faces north, and is attacked from the east and from the south.</summary>
    static void Hints(Studio studio)
    {
        var resources = Studio.OpenBundle(BuiltInResources.BundleName);
        Studio.AddSun();
        Studio.AddCamera(new Vector3(0, 90, -60), new Vector3(0, 0, -6)).SceneObject.Tag = Camera.MainTag;
        var ground = new SceneObject("Ground") { Layer = ZRGameLayer.MapGround, LocalScale = new Vector3(300, 1, 300) };
        ground.AddMesh(Shapes.Cube(), new Material(Shader.Lit) { Color = Color.Hex(0x66783F) });
        ground.AddComponent<BoxCollider>();

        var hints = Place<UIBattleEffectManager>("AttackHints", default);
        // The army numbered 1 stands at the origin and faces +Z. The attacker at (50, 0, 10) is to
        // its east and is given FlankFace; the one at (-10, 0, -50) is behind it and is given face
        // 2.
        hints.InsertBeAttackedInfo(
            1,
            default,
            Vector3.UnitZ,
            2,
            new Vector3(50, 0, 10),
            default,
            AttackHints.FlankFace
        );
        hints.InsertBeAttackedInfo(1, default, Vector3.UnitZ, 3, new Vector3(-10, 0, -50), default, face: 2);
        Place<BloodPoint>("BloodPoint", new Vector3(0, 1, 2)).SetBloodBar(0.5f);
        Place<BloodBar>("BloodBar", new Vector3(0, 1, -2)).SetBloodBar(0.7f);
        studio.Host.Step(2);

        // The name must be that of a template under Battle/ in the bundle, with a T on it.
        T Place<T>(string name, Vector3 position)
            where T : class =>
            resources
                .Load<Template>($"Battle/{name}")!
                .Instantiate(position, Quaternion.Identity)
                .RequireComponent<T>();
    }
}
