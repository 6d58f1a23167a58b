using Client.Guide;
using Client.Guide.Machine;
using Client.Guide.Overlays;
using Client.Home.Buildings;
using Client.Tests.Support;
using Client.Troops.Camp;
using Client.UI.PlayerBar;
using Client.UI.Windows;
using Client.WorldMap2.Chapters;

namespace Client.Tests.Guide;

/// <summary>
/// A lesson that points at a building of the base lights a circle round it: the building's floating name is lit whole
/// or left wholly outside, the light stays under the player bar, and the hand and its tap stay on the building.
/// </summary>
public sealed class BuildingLightTests : PlayerBarSceneTest
{
    const float Distance = 20;

    /// <summary>
    /// A building with its name just over it, where the usual circle's edge would cross the name, in the middle of the
    /// screen and high under the bar: the building's height as a share of the screen's, and the name's lift over it in
    /// pixels.
    /// The headquarters' own lesson has a troop's label under it too, which a light slid down off the name must not cut.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 100, 0)]
    [InlineData(0.5f, 130, 0)]
    [InlineData(0.66f, 100, 0)]
    [InlineData(0.68f, 95, 0)]
    [InlineData(0.66f, 100, 205)]
    public void TheLightRoundABuildingCutsNoNameAndStaysUnderTheBar(float high, float lift, float troopBelow)
    {
        float halfHeight = Distance * MathF.Tan(Eye.FieldOfView / 2 * MathF.PI / 180);
        var building = new SceneObject("Headquarters") { Position = new(0, (2 * high - 1) * halfHeight, Distance) };
        Player.Step();
        var point = Eye.WorldToScreenPoint(building.Position).XY;
        var layer = new SceneObject(ZRBuilding3.LabelParentName, Canvases.Main.Object);
        layer.GetUIRect().Stretch();
        var plate = BuiltInResources.Load<Template>(ZRBuilding3.InfoItemResource)!.Instantiate(layer);
        plate.GetComponent<UIBuildingInfoItem>()!.SetBuildingInfo("Headquarters", 1);
        Assert.True(layer.GetUIRect().ScreenToLocal(point + new Vector2(0, lift), out var at));
        plate.LocalPosition = new Vector3(at, 0);
        Player.Step();
        Rect[] names = troopBelow > 0 ? [Words(plate), TroopLabel(point - new Vector2(0, troopBelow))] : [Words(plate)];
        var name = names[0];
        var strip = UIWindowPlayerInfo.StripOnScreen()!.Value;
        Assert.True(name.YMax < strip.YMin, $"the name {name} stands under the bar {strip}");

        new ZRStoryState(55, 0).ShowTarget(building, "", "Click", Vector2.Zero);
        var handle = SceneObject.FindComponent<ZRStoryHandleWrapper>()!;
        var mask = handle.SceneObject.GetComponentInChildren<UINewbieCommonMask>()!.SceneObject.GetUIRect();
        // Through the hand's breath, in and out.
        for (int frame = 0; frame < 30; frame++)
        {
            Player.Advance(0.05f);
            var light = mask.ScreenArea;
            var middle = light.Center;
            float radius = light.Width / 2;
            foreach (var words in names)
            {
                float nearest = (Vector2.Clamp(middle, words.Min, words.Max) - middle).Length();
                Assert.True(
                    nearest >= radius || Farthest(middle, words) <= radius,
                    $"the light {light} cuts the label {words}"
                );
            }
            Assert.True(middle.Y + radius <= strip.YMin, $"the light {light} reaches under the bar {strip}");
            Assert.True(
                Vector2.Distance(middle, point) <= radius - LitCircle.AroundThePoint + 0.5f,
                $"the light {light} leaves the building {point} in the dark"
            );
            Assert.True(Vector2.Distance(handle.SceneObject.GetUIRect().ScreenCenter, point) < 1, "the hand moved");
            var catcher = handle.Catcher!.GetUIRect();
            Assert.True(Vector2.Distance(catcher.ScreenCenter, point) < 1, "the tap catcher moved");
            Assert.True(catcher.ScreenArea.Contains(point), "a tap on the building misses the catcher");
        }
    }

    /// <summary>A troop's level on its bay, on the layer of the troops' labels; its screen area.</summary>
    static Rect TroopLabel(Vector2 at)
    {
        new SceneObject(nameof(UIMain)).AddComponent<UIMain>();
        var window = UIWindowWrapper.GetWindow<UIWindowUnitBaseInfo>(null, CanvasNames.Main);
        window.Open();
        var layer = window.m_unitInfoAnchor;
        var chip = new SceneObject("Troop", layer);
        var level = new SceneObject("Level", chip).AddComponent<Label>();
        (level.Text, level.FontSize, level.Alignment) = ("01", 20, Alignment.MiddleCenter);
        level.UIRect.Size = new Vector2(44, 40);
        Assert.True(layer.GetUIRect().ScreenToLocal(at, out var local));
        chip.GetUIRect().Size = new Vector2(44, 40);
        chip.LocalPosition = new Vector3(local, 0);
        return Words(chip);
    }

    /// <summary>The screen area that the plate's words take, each as wide as its letters, on the side that it keeps to.</summary>
    static Rect Words(SceneObject plate)
    {
        Rect? words = null;
        foreach (var label in plate.GetComponentsInChildren<Label>())
        {
            if (label.Text.Length == 0)
                continue;
            var area = HandRoom.WordArea(label, label.UIRect.ScreenArea, label.UIRect.Size.X);
            words = words is { } so
                ? Rect.FromCorners(Vector2.Min(so.Min, area.Min), Vector2.Max(so.Max, area.Max))
                : area;
        }
        return words!.Value;
    }

    static float Farthest(Vector2 point, Rect box) =>
        new Vector2(
            Math.Max(Math.Abs(point.X - box.XMin), Math.Abs(point.X - box.XMax)),
            Math.Max(Math.Abs(point.Y - box.YMin), Math.Abs(point.Y - box.YMax))
        ).Length();
}
