/*
 * Checks the unit models against what the battle asks of them: clips that find their nodes, death
 * scripts that find their clips, troops within a drawing budget, and ruins that stand upright when
 * turned. The models are built once into a static asset store, and each test fetches template
 * roots from it by bundle and name. The roots are not instantiated, so a change that a test makes
 * to one is made to the template itself.
 */
using System.Text.RegularExpressions;
using Content.Army;
using Content.Models;
using Engine.Animation;
using Engine.Assets;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using ZRCommon.Rigs;
using ZRGame.Assets;
using ZRGame.Presentation.Deaths;

namespace Content.Tests.Models;

public sealed class UnitModelTests
{
    /// <summary>
    /// The most triangles and mesh renderers that one troop's battle model may have, each summed
    /// over the whole model.
    /// </summary>
    const int BattleTriangles = 800;
    const int BattleParts = 10;

    static readonly ContentAssets Assets = BuildAssets();

    [Fact]
    public void EveryClipMovesOnlyNodesThatItsModelHas()
    {
        // A track's path must lead from the model's root to a node. Paths that contain "Gun" are
        // checked only on models whose UnitBones has a gun.
        foreach (var (_, _, name) in Roster.Models)
        {
            var root = BattleModel(name);
            var player = root.RequireComponent<ClipPlayer>();
            var paths = player.ClipNames.SelectMany(clip => player.GetClip(clip)!.Tracks).Select(track => track.Path);

            // The clips that several bodies share also move a gun, which the truck and most structures lack.
            Assert.All(
                paths.Where(path => !path.Contains("Gun") || root.RequireComponent<UnitBones>().m_gunTrs is not null),
                path => Assert.True(root.Find(path) is not null, $"{name}: {path}")
            );
        }
    }

    [Fact]
    public void EveryDeathPlaysClipsThatItsModelHas()
    {
        foreach (var (unit, _, name) in Roster.Models)
        {
            var scripts = DeathScripts.RowsOf(unit.Body).ToList();
            // A row's text names its clips as A[name], and the group takes the name alone:
            // "A[Fall]" would give "Fall".
            var clips = scripts
                .SelectMany(row => Regex.Matches(row.BulletId0, @"A\[(\w+)\]"))
                .Select(match => match.Groups[1].Value);

            // Without this a body that has no death rows would pass, since an empty list of clips
            // lacks nothing.
            Assert.NotEmpty(scripts);
            Assert.Empty(clips.Except(BattleModel(name).RequireComponent<ClipPlayer>().ClipNames));
        }
    }

    [Fact]
    public void TroopsAreCheapEnoughToFieldByTheHundred()
    {
        foreach (var (_, _, name) in Roster.Models.Where(entry => entry.Unit.IsTroop))
        {
            var parts = BattleModel(name).GetComponentsInChildren<MeshRenderer>();
            // Triangles holds three indices for each triangle, hence the division.
            var triangles = parts.Sum(part => part.Mesh!.Triangles.Length / 3);

            Assert.True(
                triangles <= BattleTriangles && parts.Length <= BattleParts,
                $"{name}: {triangles} in {parts.Length}"
            );
        }
    }

    /// <summary>
    /// A ruin's rubble is turned to spill away from the killing hit and its crater and walls keep the building's heading;
    /// both must stand the right way up under the turns that the battle gives them.
    /// </summary>
    [Fact]
    public void ARuinStandsUpWhicheverWayTheHitCame()
    {
        var ruins = Roster
            .Models.Where(entry => DeathScripts.LeavesRuin(entry.Unit.Body))
            .Select(entry => DeathScripts.RuinOf(entry.Unit.Body))
            .Distinct()
            .ToList();
        Assert.NotEmpty(ruins);
        foreach (var ruin in ruins)
        {
            var root = Assets.Bundle(BundleNames.Unit(ruin, AssetGame.Middle)).Get<Template>($"{ruin}_g_Middle").Root;
            foreach (var yaw in (float[])[0, 35, -120])
            {
                // The same root is turned three times running, so each turn must set the heading
                // and not add to the last: after 35, a yaw of -120 must give -120, not -85.
                UnitReplaceModelTask.Turn(root, yaw);
                var fallen = root.Find(UnitReplaceModelTask.Fallen)!;
                AssertTurned(Rotation.Euler(0, yaw, 0), fallen.Find("Thrown")!, $"{ruin} rubble at {yaw}");
                AssertTurned(
                    Quaternion.Identity,
                    fallen.Find(UnitReplaceModelTask.Standing)!.Find("Upright")!,
                    $"{ruin} walls at {yaw}"
                );
            }
        }

        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // dropped. The bound of 0.9999 allows about 1.6 degrees of difference.
        static void AssertTurned(Quaternion expected, SceneObject piece, string what) =>
            Assert.True(Math.Abs(Quaternion.Dot(expected, piece.Rotation)) > 0.9999f, $"{what}: {piece.Rotation}");
    }

    static SceneObject BattleModel(string name) =>
        Assets.Bundle(BundleNames.Unit(name, AssetGame.Middle)).Get<Template>($"{name}_g_RA").Root;

    static ContentAssets BuildAssets()
    {
        var assets = new ContentAssets(new());
        new UnitModels().AddAssets(assets);
        return assets;
    }
}
