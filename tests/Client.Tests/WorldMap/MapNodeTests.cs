/*
 * Drives the map's small node components through a simulated player: each test builds a few scene
 * objects, moves time on with Step or Advance, then reads back scale, opacity, text or active
 * state. Most scenes are made by hand from bare objects. The money point test instead needs
 * StartAssets and the world map bundle loaded before it can take a template. Nothing is shared
 * between the tests beyond what the InterfaceTest base gives them.
 */
using Client.Tests.Support;
using Client.UI.Anchors;
using Client.WorldMap;
using Client.WorldMap.Nodes;
using Client.WorldMap2.Interface;
using Client.WorldMap2.Missions;
using ZRGame.Assets;

namespace Client.Tests.WorldMap;

/// <summary>The small nodes of the map: height-driven groups, glyph labels, and objects shown in turn.</summary>
public sealed class MapNodeTests : InterfaceTest
{
    /// <summary>
    /// Height 100 to 300 maps linearly onto scale 0.5 to 1.5 and is clamped outside: 150 gives 0.5
    /// + 50/200 = 0.75, while 50 stays at 0.5 and 400 at 1.5. Opacity is a switch, not a ramp: 150
    /// is fully shown, and exactly 100, the lower bound, is already hidden.
    /// </summary>
    [Fact]
    public void A_group_scales_and_fades_its_nodes_by_the_camera_height()
    {
        // This object has no camera component, so the group has only its name and position to go
        // by.
        var camera = new SceneObject("Main Camera");
        var group = new SceneObject("Group");
        // Y scaling is left off here, which is why the expected scale keeps 1 in the middle.
        var grown = group
            .AddChild("Grown")
            .AddComponent<WorldMapScaleNode>(node => (node.ScaleX, node.ScaleZ) = (true, true));
        var faded = group.AddChild("Faded");
        faded.AddComponent<OpacityGroup>();
        var alpha = faded.AddComponent<WorldMapAlphaNode>();
        group.AddComponent<WorldMapLodType>(lod =>
            (lod.MinY, lod.MaxY, lod.ScaleFactorMin, lod.ScaleFactorMax, lod.Alpha0Y_Min, lod.Alpha0Y_Max) = (
                100,
                300,
                0.5f,
                1.5f,
                100,
                300
            )
        );
        foreach (
            var (height, scale, shown) in new[]
            {
                (200f, 1f, 1f),
                (50f, 0.5f, 0f),
                (400f, 1.5f, 0f),
                (150f, 0.75f, 1f),
                (100f, 0.5f, 0f),
            }
        )
        {
            camera.Position = new Vector3(0, height, 0);
            Player.Step();
            Assert.Equal(new Vector3(scale, 1, scale), grown.SceneObject.LocalScale);
            Assert.Equal(shown, alpha.canvasGroup!.Alpha);
        }
    }

    /// <summary>
    /// Collect is given neither an animator nor an amount label and must still raise a text under
    /// the layer. A local Z of 0 puts the text at the layer's own depth of 100 instead of the
    /// node's depth of 0. Two seconds later both the text and the collected node must be gone.
    /// </summary>
    [Fact]
    public void A_collected_money_nodes_amount_rises_at_the_depth_of_its_layer_and_goes()
    {
        var layer = new SceneObject("Dialog") { Position = new Vector3(0, 0, 100) };
        layer.AddComponent<UIRect>();
        var node = new SceneObject("Money");
        MoneyNode.Collect(node, null, null, layer);
        Player.Step();

        var text = Assert.Single(layer.Children);
        Assert.Equal(0, text.LocalPosition.Z);
        Player.Advance(2);
        Assert.False(text.IsAlive());
        Assert.False(node.IsAlive());
    }

    /// <summary>
    /// A money point from the map's own template keeps its amount hidden, turned to the camera for whenever it shows,
    /// and the copy that rises as it is collected shows the amount.
    /// </summary>
    [Fact]
    public void A_money_points_amount_stays_hidden_and_its_risen_copy_shows_it()
    {
        StartAssets();
        AssetManager.GetInstance().LoadAssetBundle(BundleNames.WorldMap);
        // The key "Point" must match the last argument of the mission data below, since the
        // expected "750" is looked up through it.
        DataCenter.GetInstance().GetDataSave().resources = new() { ["Point"] = new DataSave.Resource { value = 750 } };
        var template = AssetGame.GetInstance()!.GetTemplateWorldMap(MapDynamicResSet.ResourcePoint)!;
        var node = template.Instantiate();
        var point = node.AddComponent<NVMapResourceMission>();
        point.SetMissionData(new NVMapResourceMissionData("", "", MapNodeRecord.EMissionState.Opened, "Point"));
        point.RefreshExterior(0);
        Player.Step();

        var amount = Assert.IsType<WorldLabel>(point.m_numLabel);
        Assert.False(amount.SceneObject.ActiveInHierarchy);
        Assert.NotNull(amount.SceneObject.GetComponent<LookAtCameraYRotationOnly>());

        // The original amount is inactive at this point, so the label found under the layer proves
        // that the copy was made visible.
        var layer = new SceneObject("Dialog");
        layer.AddComponent<UIRect>();
        MoneyNode.Collect(node, point.m_aniCmp, amount, layer);
        Player.Step();
        Assert.Equal("750", Assert.Single(layer.Children).GetComponentInChildren<Label>()!.Text);
    }

    /// <summary>
    /// Two equal glyphs land at -0.161 and 0.161, symmetric about the root. Index lookup takes a
    /// single character: "A" gives 10, and the two-character "AB" gives -1.
    /// </summary>
    [Fact]
    public void A_glyph_label_is_centred_on_its_root_and_skips_what_it_cannot_spell()
    {
        var glyph = new Template("Glyph");
        glyph.Root.AddChild("Mesh");
        var fonts = new SceneObject("Names").AddComponent<WorldmapFontCreator>(font =>
            font.FontObjs = [.. Enumerable.Repeat(glyph, 40)]
        );

        var ones = fonts.CreateFont("11", 0.1f)!;
        Assert.Equal(0.272f, ones.Position.X, 3);
        Assert.Equal([-0.161f, 0.161f], ones.Children.Select(child => MathF.Round(child.LocalPosition.X, 3)));
        Assert.Equal("a", fonts.CreateFont("a", 0.1f)!.Name);
        Assert.Equal(10, WorldmapFontCreator.GetFontIndex("A"));
        Assert.Equal(-1, WorldmapFontCreator.GetFontIndex("AB"));

        // The unknown "!" adds no child and logs an error. The filter names that character, so an
        // error about another one would stay in the list.
        Assert.Single(fonts.CreateFont("1!", 0.1f)!.Children);
        Player.Errors.RemoveAll(error => error.Contains("Cann't Find Char:!"));
    }

    /// <summary>
    /// By the four checks the count shown runs 1, 2, 3, 3 when earlier objects stay, and 1, 1, 1, 0
    /// when each one hides its predecessor and the last hides at the end.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Objects_show_one_after_another_and_hide_again_when_the_group_goes(bool autoHidePre)
    {
        var root = new SceneObject("Reveal");
        SceneObject[] items = [.. Enumerable.Range(0, 3).Select(i => root.AddChild($"Item{i}"))];
        foreach (var item in items)
            item.SetActive(false);
        var reveal = root.AddComponent<NVUINodeOneByOneShow>(r =>
            (r.NodeSceneNodes, r.autoHidePre) = (items, autoHidePre)
        );
        // Counts each object's own flag, not its state in the hierarchy. Switching off the root
        // would not change that flag, so the final zero shows that the component itself hid the
        // objects.
        int Shown() => items.Count(item => item.ActiveSelf);

        Player.Step();
        Assert.Equal(1, Shown());
        Player.Advance(0.65f);
        Assert.Equal(autoHidePre ? 1 : 2, Shown());
        Player.Advance(0.6f);
        Assert.Equal(autoHidePre ? 1 : 3, Shown());
        Player.Advance(0.6f);
        Assert.True(reveal.EndShow);
        Assert.Equal(autoHidePre ? 0 : 3, Shown());

        root.SetActive(false);
        Assert.Equal(0, Shown());
    }
}
