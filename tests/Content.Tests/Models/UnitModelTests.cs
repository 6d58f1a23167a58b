using System.Text.RegularExpressions;
using Content.Army;
using Content.Models;
using Engine.Animation;
using Engine.Assets;
using Engine.Rendering;
using Engine.Scenes;
using ZRCommon.Rigs;
using ZRGame.Assets;

namespace Content.Tests.Models;

public sealed class UnitModelTests
{
    const int BattleTriangles = 800;
    const int BattleParts = 10;

    static readonly ContentAssets Assets = BuildAssets();

    [Fact]
    public void EveryClipMovesOnlyNodesThatItsModelHas()
    {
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
            var clips = scripts
                .SelectMany(row => Regex.Matches(row.BulletId0, @"A\[(\w+)\]"))
                .Select(match => match.Groups[1].Value);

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
            var triangles = parts.Sum(part => part.Mesh!.Triangles.Length / 3);

            Assert.True(
                triangles <= BattleTriangles && parts.Length <= BattleParts,
                $"{name}: {triangles} in {parts.Length}"
            );
        }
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
