using Client.DevTools.Windows;
using Client.Guide;
using Client.UI.Widgets;
using Engine.Hosting;
using Engine.Particles;
using Salient;

namespace Journeys.DevTools;

/// <summary>
/// A developer opens the interface's unplaced helpers, presses the handed-out button and stops the game's clock, under
/// which the real-time sparks run on and the turning dial stands; then the guide's unopened step panels, whose mask a
/// press inside it takes away; then the shop's small entries, which a click takes away.
/// </summary>
sealed class InterfaceToolsJourney : GameJourney
{
    const string Sheet = "InterfaceToolSheet/";
    const string Guide = "GuidePanelSheet/";

    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        DeveloperWindows.Get("Interface tools, not yet placed")!.Open();
        Player.Advance(1);

        var kept = Player.Find(Sheet + "Kept");
        Assert.True(kept.SiblingIndex == kept.Parent!.ChildCount - 1, "the kept plate is not in front");
        var discs = Player.Find(Sheet + "Discs");
        Assert.Equal(["Depth1", "Depth2", "Depth3"], discs.Children.Select(disc => disc.Name));
        Assert.True(
            Player.Find(Sheet + "Pictures").GetComponentsInChildren<Image>().All(icon => icon.Sprite is not null),
            "a picture kept by key is not shown"
        );
        var mark = Player.Find(Sheet + InterfaceToolSheetWindow.FollowedName);
        var ring = Player.Find(Sheet + "Track/Ring");
        Assert.True(Vector3.Distance(mark.Position, ring.Position) < 0.01f, "the ring does not keep to the mark");

        Player.Tap(Sheet + InterfaceToolSheetWindow.WrappedName);
        Player.Tap(Sheet + InterfaceToolSheetWindow.WrappedName);
        Assert.Equal("2", Player.Find(Sheet + InterfaceToolSheetWindow.PressesName).GetComponent<Label>()!.Text);
        Look("devtools-interface-tools");

        // With the clock stopped the dial stands, and the sparks and the beat, on the real clock, go on.
        Player.Tap(Sheet + InterfaceToolSheetWindow.ClockName);
        Player.Step();
        var pointer = Player.Find(Sheet + "Dial/Pointer");
        var sparks = Player.Find<ParticleSystem>();
        var (turned, sparked) = (pointer.LocalRotation, sparks.Time);
        Player.Advance(0.5f);
        Assert.Equal(0, Clock.TimeScale);
        Assert.Equal(turned, pointer.LocalRotation);
        Assert.True(sparks.Time > sparked + 0.4f && sparks.ParticleCount > 0, "the sparks stood with the clock");
        Assert.True(Player.Shows("Stopped"), "the clock's switch does not say so");
        Look("devtools-interface-tools-stopped");
        Player.Tap("InterfaceToolSheet(Clone)/Sheet/Close");
        Assert.Equal(1, Clock.TimeScale);

        DeveloperWindows.Get("Guide step panels, not yet opened")!.Open();
        Player.Advance(1);
        Assert.True(Player.Shows("The orders of step 18 would stand here"), "a step panel's words are not written");
        Assert.True(Player.Find<UINewbieEllipseAutoCreate>().Ring.IsAlive(), "the control did not ring itself");
        Assert.True(Player.Shows("Ringed"), "the ringed control's words did not come");
        Look("devtools-guide-panels");
        Player.Tap(Guide + "DropMask");
        Player.Step();
        Assert.False(Player.Exists(Guide + "Mask"), "the mask stayed after its button");

        Player.Tap("GuidePanelSheet(Clone)/Sheet/Close");
        Player.Step();

        // The shop's small entries, the factory's at the medals that its purchase asks.
        DeveloperWindows.Get("Store items")!.Open();
        Player.Advance(0.5f);
        Assert.True(Player.Shows("FACTORY"), "the store's entries did not come");
        Look("devtools-store-items");
        Player.TapAt(new Vector2(40, 40));
        Player.Step(2);
        Assert.False(Player.Exists(Client.Shop.Store.StoreItemTemplates.SheetName), "the entries stayed after a click");
    }
}
