/*
 * Starts home controllers without a server and posts events to them directly. Answers and
 * refreshes go into one shared log, so a test can check both that an event was answered and in
 * which order. A handled event leaves a pair, first the answer as "True" or "False", then
 * "refresh"; an event that is not handled leaves nothing.
 */
using Client.Home.Controllers;
using Client.Tests.Support;
using Framework.Controls;

namespace Client.Tests.Home;

/// <summary>The controllers with no server: commands that need none, and commands that the gate cannot send.</summary>
public sealed class ControllerTests : InterfaceTest
{
    readonly List<string> log = [];

    /// <summary>
    /// The refresh comes over the shared control and not through the event's own callback, so it
    /// has to be registered before a controller runs.
    /// </summary>
    public ControllerTests() =>
        UIControlHelper.Instance.GetControl().Register<OnServerCallBackEvent>(_ => log.Add("refresh"));

    static bool IsMaskUp => SceneObject.FindComponent<UIWindowConnecting>() != null;

    static T Start<T>()
        where T : ControlWrapper, new()
    {
        var controller = new T();
        controller.Initialize(null);
        return controller;
    }

    [Fact]
    public void A_command_that_the_gate_cannot_send_fails_and_drops_the_mask()
    {
        // The answer is False because nothing can be sent, and the connecting mask must still go.
        // It is looked for only after the fades have ended.
        Start<UIHome3Control>().PostEvent(new TroopDismissEvent("troop", Answer));
        LetFadesEnd();
        Assert.Equal(["False", "refresh"], log);
        Assert.False(IsMaskUp);
    }

    [Fact]
    public void Repairs_succeed_at_once_and_each_event_is_answered_once()
    {
        var home = Start<UIHome3Control>();
        home.PostEvent(new TroopRepairEvent("troop", 0, Answer));
        home.PostEvent(new TroopRepairAllEvent(0, Answer));
        home.PostEvent(new TroopRepairFactoryEvent(2, Answer));
        home.PostEvent(new TroopRepairAllEvent(0, Answer));
        LetFadesEnd();
        Assert.Equal([.. Enumerable.Repeat<string[]>(["True", "refresh"], 4).SelectMany(pair => pair)], log);
        Assert.False(IsMaskUp);
    }

    [Fact]
    public void An_event_that_the_controller_does_not_handle_is_dropped()
    {
        var map = Start<UIHomeMapControl>();
        map.PostEvent(new TroopRepairEvent("troop", 0, Answer));
        var preview = Start<UIHomePreviewControl>();
        preview.PostEvent(new BuyStaminaEvent(Answer));
        Assert.Empty(log);

        // The same event that the preview controller dropped is answered here, so the empty log
        // above came from the controller and not from the event.
        map.PostEvent(new BuyStaminaEvent(Answer));
        Assert.Equal(["False", "refresh"], log);
    }

    [Fact]
    public void A_controller_that_has_let_go_handles_nothing()
    {
        var home = Start<UIHome3Control>();
        home.Uninitialize();
        home.PostEvent(new TroopRepairAllEvent(0, Answer));
        home.PostEvent(new BuyBoxEvent(1, null, Answer));
        Assert.Empty(log);
    }

    void Answer(bool succeeded) => log.Add($"{succeeded}");
}
