/*
 * Fights the first campaign battle with developer options on and takes the overlay panel's list in
 * turn: tap on, let the battle run until there is something to show, check, look, tap off. Play
 * keeps the sequence and the checks made in the loop itself, while CheckEffect holds those made on
 * the overlay's own object or on parts found in the scene. One battle serves the whole list, so
 * time spent on one overlay moves the teams on for the next. Each overlay has to be off again
 * before the next is tapped.
 */
using Client.DevTools.Overlays;
using Client.Overlays.Unions;
using Journeys.Battle;
using Salient;

namespace Journeys.DevTools;

/// <summary>A developer fights 1-1 and switches on each ground overlay that the battle does not draw, and the camera's shake, from its panel.</summary>
sealed class BattleOverlaysJourney : AttackJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        DeployAll();
        // The battle runs 3 seconds before the charge and 4 after it, so the first overlay comes
        // on over teams that already have their orders.
        Player.Tap("StartBattle");
        Player.Advance(3);
        Charge();
        Player.Advance(4);

        var panel = Player.Find<BattleOverlayPanel>();
        // Aims at the middle of the panel's top row, half a Row below Top; Gui.ToScreen turns
        // interface coordinates into the ones that TapAt takes.
        Player.TapAt(Gui.ToScreen(new(100, BattleOverlayPanel.Top + BattleOverlayPanel.Row / 2)));
        // Read before the first overlay comes on, so that the comparison after the loop shows
        // whether any overlay left the scene's light changed.
        var ambient = Engine.Rendering.Lighting.AmbientLight;
        foreach (var overlay in panel.Overlays)
        {
            Toggle(panel, overlay);
            // A trail and a dotted trace need a stretch of road behind their team; thrown debris and held effects
            // want their flight and their hold played out.
            Player.Advance(
                overlay.Name switch
                {
                    BattleOverlayPanel.SplineTrails or BattleOverlayPanel.DottedTraces => 8,
                    BattleOverlayPanel.BlastDebris
                    or BattleOverlayPanel.HeldEffects
                    or BattleOverlayPanel.TrackScroll => 3,
                    _ => 1,
                }
            );
            // Checked after the wait, so an overlay that switched itself off in the meantime fails
            // as well.
            Assert.True(overlay.On, $"{overlay.Name} did not come on");
            if (overlay.Name == BattleOverlayPanel.RangeByUnits)
                Assert.NotEmpty(ZRUnitAttackRangeGroup.Instance!.Sectors);
            if (overlay.Name == BattleOverlayPanel.SplineTrails)
                Assert.False(
                    Player.Find<Client.Overlays.SplineTrailRenderer>().mesh.Triangles.IsEmpty,
                    "the arrowed trail is empty"
                );
            // Triangles counts three indices to a triangle, so a lone triangle, with 3, is not
            // enough. One such trace suffices, as a team that has not moved has no road behind it.
            if (overlay.Name == BattleOverlayPanel.DottedTraces)
                Assert.Contains(
                    overlay.Shown!.GetComponentsInChildren<Client.Effects.DotRenderer>(),
                    trace => trace.GetComponent<Engine.Rendering.MeshRenderer>()!.Mesh!.Triangles.Length >= 4
                );
            // With no current shaker the pattern does not match, so the test fails with its
            // message instead of a null reference. The offset is sampled on this one frame.
            if (overlay.Name == BattleOverlayPanel.CameraShake)
                Assert.True(
                    Engine.Animation.CameraShaker.Current?.SceneObject.LocalPosition is { } offset
                        && offset != Vector3.Zero,
                    "the battle camera does not shake"
                );
            // Has to come before CheckEffect: with the treads at rest both offsets compared there
            // could be 0 and agree without any link having rolled.
            if (overlay.Name == BattleOverlayPanel.TrackScroll)
                RollOn();
            CheckEffect(overlay);
            // A name such as "Some Overlay" would become devtools-overlay-some-overlay.
            Look($"devtools-overlay-{overlay.Name.Replace(' ', '-').ToLowerInvariant()}");
            Toggle(panel, overlay);
            Assert.False(overlay.On);
            // Switching off has to take the tread controls out of the whole scene, not just stop
            // them.
            if (overlay.Name == BattleOverlayPanel.TrackScroll)
                Assert.Empty(SceneObject.FindComponents<ZRCommon.Meshes.TankPedrailControl>());
        }
        Assert.Equal(ambient, Engine.Rendering.Lighting.AmbientLight);
        // Set switches by name, without a tap. The Sectors checked for RangeByUnits in the loop
        // have to fill for the union too.
        panel.Set(BattleOverlayPanel.RangeUnion, true);
        Player.Advance(1);
        Assert.NotEmpty(ZRUnitAttackRangeGroup.Instance!.Sectors);
    }

    /// <summary>The tanks that stand still roll no links: the treads roll as soon as a tank sets off.</summary>
    void RollOn()
    {
        // The charge is renewed because tanks may have reached their targets while earlier
        // overlays were shown.
        Charge();
        Player.WaitUntil(
            () => SceneObject.FindComponents<ZRCommon.Meshes.TankPedrailControl>().Any(tread => tread.offsetX != 0),
            20
        );
        Player.Advance(1);
    }

    /// <summary>
    /// A name without a case passes through unchecked, so a new overlay is only tested for coming
    /// on and going off until it gets a case here. Call it while the overlay is still on.
    /// </summary>
    static void CheckEffect(BattleOverlayPanel.Overlay overlay)
    {
        // The operator only quiets the compiler, so a null gets through here. Cases such as
        // LockedLook, GreyedEnemy and TrackScroll do not read it and search the scene instead.
        var shown = overlay.Shown!;
        switch (overlay.Name)
        {
            case BattleOverlayPanel.BomberSector:
                Assert.False(
                    shown.GetComponentInChildren<Engine.Rendering.MeshRenderer>()!.Mesh!.Triangles.IsEmpty,
                    "the bomber's sector is empty"
                );
                break;
            case BattleOverlayPanel.BlastDebris:
                // Play has waited 3 seconds for the flight, so each piece must lie at height 0
                // relative to its parent, with no tolerance.
                Assert.All(
                    shown.GetComponentsInChildren<Client.Effects.BlastFly>(),
                    piece => Assert.Equal(0, piece.SceneObject.LocalPosition.Y)
                );
                break;
            case BattleOverlayPanel.MarchingArrows:
                Assert.Contains(
                    shown.Find("Line")!.Children,
                    child => child.Name.StartsWith("Marching") && child.ActiveSelf
                );
                break;
            case BattleOverlayPanel.MapFrame:
                Assert.True(shown.Find("Frame")!.ActiveSelf, "the frame's switch did not show it");
                break;
            case BattleOverlayPanel.DetailOutline:
                var outline = shown.GetComponentInChildren<Engine.Rendering.LineRenderer>()!;
                Assert.Equal(4, outline.PointCount);
                var view = shown.GetComponentInChildren<Engine.Rendering.Camera>()!;
                // From the corner view's camera, the whole outline is in sight.
                for (int i = 0; i < outline.PointCount; i++)
                {
                    // The outline's points are relative to its object, so its position is added
                    // first; a turn or a scale of that object would not be counted. In the
                    // viewport, 0 to 1 spans the view on both axes.
                    var seen = view.WorldToViewportPoint(outline.GetPoint(i) + outline.SceneObject.Position);
                    Assert.True(seen.X is >= 0 and <= 1 && seen.Y is >= 0 and <= 1, $"corner {i} is out of sight");
                }
                break;
            case BattleOverlayPanel.MarkedArea:
                // Six corners give 6 - 2 = 4 triangles, two sides make 8, and three indices each
                // make 24. DrawnCell's one-sided fan has 12.
                var mask = shown.Find("Mask")!.GetComponent<Engine.Rendering.MeshRenderer>()!.Mesh!;
                // A fan of four triangles over the six corners, each seen from both sides.
                Assert.Equal(4 * 2 * 3, mask.Triangles.Length);
                break;
            case BattleOverlayPanel.LockedLook:
                var look = SceneObject.FindComponent<ZRCommon.Looks.UnitBaselockedEffect>()!;
                // Assert.All passes on an empty list, so the renderers must be shown to exist
                // first.
                Assert.NotEmpty(look.SceneObject.GetComponentsInChildren<Engine.Rendering.Renderer>());
                // Compared by reference: an equal copy of the effect's material would fail.
                Assert.All(
                    look.SceneObject.GetComponentsInChildren<Engine.Rendering.Renderer>(),
                    renderer =>
                        Assert.All(renderer.SharedMaterials, material => Assert.Same(look.effectMaterial, material))
                );
                break;
            case BattleOverlayPanel.WeatherCamera:
                var weather = shown.GetComponent<Client.Effects.EffectRenderWeather>()!;
                Assert.True(
                    ZRRender.Interface.RenderGetCommands(weather.Id).Length > 0,
                    "the weather camera shows no particle"
                );
                break;
            case BattleOverlayPanel.GreyedEnemy:
                Assert.NotEmpty(SceneObject.FindComponents<Framework.Meshes.ZRReplaceShader>());
                break;
            case BattleOverlayPanel.MineView:
                var mine = shown.GetComponentInChildren<ZRGame.Presentation.Models.Kinds.UnitActorATMine>()!;
                Assert.Equal(
                    ZRCommon.ArtAnimation.AnimationManager.Type.AlwaysFA,
                    mine.GetComponent<ZRCommon.ArtAnimation.AnimationManager>()!.m_type
                );
                // The mine must offer points to fire from, whereas the scout plane below must
                // return null for them.
                Assert.NotEmpty(mine.GetFirePoints()!);
                break;
            case BattleOverlayPanel.DrawnCell:
                var drawn = shown.GetComponentInChildren<Framework.Meshes.ZRDrawCell>()!;
                var renderer = drawn.GetComponent<Engine.Rendering.MeshRenderer>()!;
                // A fan of four triangles over the six corners.
                Assert.Equal(4 * 3, renderer.Mesh!.Triangles.Length);
                // Compared to three decimals, as the alpha is a float.
                Assert.Equal(0.55f, renderer.Material.Color.A, 3);
                break;
            case BattleOverlayPanel.ScoutPlane:
                var scout = shown.GetComponentInChildren<ZRCommon.Rigs.EffectUnitPlaneScout>()!;
                Assert.Null(scout.GetFirePoints());
                Assert.Null(shown.GetComponentInChildren<ZRCommon.Rigs.EffectUnitPlaneFighter>());
                // Up at its height over the ground, which lies near the sea's level on this map.
                Assert.True(scout.SceneObject.Position.Y > ZRGame.Simulation.Kernel.DataInScript.HeightToGround / 2);
                break;
            case BattleOverlayPanel.TrackScroll:
                var treads = SceneObject.FindComponents<ZRCommon.Meshes.TankPedrailControl>().ToList();
                Assert.NotEmpty(treads);
                // The texture of each tread shows how far its links rolled.
                Assert.All(
                    treads,
                    tread =>
                        Assert.Equal(
                            tread.offsetX,
                            tread.GetComponent<Engine.Rendering.Renderer>()!.Material.TextureOffset.X
                        )
                );
                break;
            // A circle's name may sit on the renderer's object or on its parent, so both are
            // gathered; a missing parent gives "", which matches no suffix. The match is by case,
            // hence "_RightCircle" beside "_leftCircle".
            case BattleOverlayPanel.AttackDirections:
                // The arcs' circles carry their animators, and the flashes' their renderers alone.
                var circles = SceneObject
                    .FindComponents<Engine.Rendering.Renderer>()
                    .SelectMany(renderer =>
                        new[] { renderer.SceneObject.Name, renderer.SceneObject.Parent?.Name ?? "" }
                    )
                    .ToList();
                // The arcs' circle for the back and one for each side, and the flashes' own circles.
                foreach (var suffix in new[] { "_backCircle", "_leftCircle", "_RightCircle", "_AttackCircle" })
                    Assert.Contains(circles, name => name.EndsWith(suffix, StringComparison.Ordinal));
                Assert.Contains(
                    SceneObject.FindComponents<ZRGame.Presentation.Hints.UIBattleMeshFitGround>(),
                    fitted => fitted.SceneObject.Name.EndsWith("_arrow", StringComparison.Ordinal)
                );
                break;
            case BattleOverlayPanel.SceneHealthBars:
                // The team feeds the bar under its own object, as it would a bar that its template carried.
                var fed = SceneObject.FindComponent<ZRGame.Presentation.HealthBars.BloodPoint>()!;
                // The team's actor is three levels above the bar, so moving the bar within its
                // hierarchy breaks this climb.
                var actor =
                    fed.SceneObject.Parent!.Parent!.Parent!.GetComponent<ZRGame.Presentation.Teams.TeamActor>()!;
                var team = actor.GetTeam();
                // The bar's width is the share of health left: 30 of 40 points gives a scale of
                // 0.75, compared to two decimals.
                Assert.Equal(team.GetTeamHP() / team.TeamHPMax, fed.SceneObject.Find("Adjust/HP")!.LocalScale.X, 2);
                Assert.NotNull(shown.GetComponentInChildren<ZRGame.Presentation.HealthBars.BloodBar>());
                break;
            case BattleOverlayPanel.HeldEffects:
                var crate = shown.FindDeep("Fading")!.GetComponent<Engine.Rendering.MeshRenderer>()!;
                // Play's 3-second wait has to land in the middle of the fade: a crate still opaque
                // at 1 or gone at 0 fails.
                Assert.InRange(crate.Material.Color.A, 0.01f, 0.99f);
                break;
        }
    }

    void Toggle(BattleOverlayPanel panel, BattleOverlayPanel.Overlay overlay)
    {
        // The rectangle follows from the overlay's place in the panel's list, so the index must
        // come from that same list.
        var toggle = BattleOverlayPanel.ToggleRect(panel.Overlays.ToList().IndexOf(overlay));
        // Taps 12 across and 10 down from the toggle's corner. The same tap switches on and off,
        // so calls must come in pairs.
        Player.TapAt(Gui.ToScreen(new(toggle.X + 12, toggle.Y + 10)));
        // One frame has to pass for the tap to be seen before the caller reads On.
        Player.Step();
    }
}
