/*
 * Draws the troop showcase in two ways: through the developer's viewer, and as a sheet of six
 * units shown one after another by the same showcase. Models may take a while to appear, so both
 * pages step the host until HasModel finds one at its place, then let it settle. The sheet borrows
 * the showcase's camera for each frame and hands it back before the next unit.
 */
using Client.Troops.Showcase;
using Client.UI.Adapters;
using Framework.Services;
using Object = Engine.Scenes.SceneObject;

namespace Gallery.Pages;

/// <summary>The troop screens' showcase: a tank, a squad, a gun, a plane and a defence as its camera frames them, and a tank before the hangar.</summary>
sealed class ShowcasePages : PageSet
{
    const float SettleSeconds = 0.6f;
    /// <summary>
    /// With 5 ms of sleep at each step, a wait lasts two seconds or more before it gives up; the
    /// page is then drawn without its model.
    /// </summary>
    const int MaxSteps = 400;

    public override IEnumerable<Page> Pages => [new("showcase-units", ShowUnits), new("showcase-viewer", ShowViewer)];

    /// <summary>The developer's viewer over the base's canvases, the stage dressed and the hangar behind.</summary>
    static void ShowViewer(Studio studio)
    {
        DialogPages.SetStage();
        Studio.StartAssets();
        Studio.AddSun();
        Client.DevTools.Windows.DeveloperWindows.Get("Unit viewer")!.Open();
        // The sleep lets real time pass, which stepping the host alone does not ensure.
        for (var waited = 0; waited < MaxSteps && !HasModel(UnitUISceneHelper.Instance); waited++)
        {
            System.Threading.Thread.Sleep(5);
            studio.Host.Step();
        }
        studio.Host.Advance(SettleSeconds);
    }

    /// <summary>
    /// Looks for children at the single model's place and at the squad's first place, as a unit may
    /// stand at either. A missing anchor counts as empty.
    /// </summary>
    static bool HasModel(UnitUISceneHelper showcase) =>
        (showcase.GetAnchor(Content.Troops.ShowcaseLayout.ModelPlace)?.Children.Count ?? 0) > 0
        || (showcase.GetAnchor(Content.Troops.ShowcaseLayout.SquadPlace(0))?.Children.Count ?? 0) > 0;

    static void ShowUnits(Studio studio)
    {
        DialogPages.SetStage();
        // The frames are read from the screen, where the stage's canvases would otherwise be drawn
        // along with the units.
        foreach (var canvas in Object.FindComponents<Engine.UI.Canvas>())
            canvas.SceneObject.SetActive(false);
        Studio.StartAssets();
        // Six shots in three columns make two rows. The aspect is that of the showcase's texture,
        // so the camera frames a unit on the screen as it does there.
        studio.UseSheet(3, aspect: UnitUISceneHelper.TextureWidth / (float)UnitUISceneHelper.TextureHeight);
        Studio.AddSun();
        var data = ZR.GetSingleton<IDataAdapter>();
        var showcase = UnitUISceneHelper.Instance;
        (int Unit, int Grade, bool Hangar)[] shots =
        [
            (6, 1, false),
            (2, 1, false),
            (3, 2, false),
            (17, 1, false),
            (15, 1, false),
            (22, 1, true),
        ];
        foreach (var (unit, grade, hangar) in shots)
        {
            var item = data.GetUnit2ConfItem(unit, grade, 0, 0);
            showcase.Show(item, showScene: true, cameraMove: false, backScene: hangar, isEffect: false);
            for (var waited = 0; waited < MaxSteps && !HasModel(showcase); waited++)
            {
                System.Threading.Thread.Sleep(5);
                studio.Host.Step();
            }
            studio.Host.Advance(SettleSeconds);
            // The gallery looks through the stage's own camera, not at its texture.
            var camera = SceneObject.FindInScene(UnitUISceneHelper.CameraPath)!.GetComponent<Camera>()!;
            camera.TargetTexture = null;
            studio.Snap();
            // Restored before the next Show, so the showcase again has its camera drawing to its
            // own texture.
            camera.TargetTexture = showcase.Get3DCameraRenderTexture();
        }
    }
}
