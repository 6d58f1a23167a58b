/*
 * Builds the air support panel of a deploy screen, with a row of plane slots above a set of
 * strategy toggles. AddTo makes one slot for each name in SlotNames and hands them to the manager
 * on the row, then wires the toggles to the strategy component on the panel. It returns only the
 * strategy column, so a caller can act on the choice without touching the slots.
 */
using Client.Deploy;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;

namespace Content.Deploy;

/// <summary>The two plane slots at the left edge, with the choice of a strategy below them.</summary>
static class AircraftPanel
{
    /// <summary>
    /// Each name becomes both the toggle's name and the end of its text key, so "Light" reads
    /// Deploy_Strategy_Light. Their order is the order of strategyToggles.
    /// </summary>
    static readonly string[] Strategies = ["Infantry", "Light", "Heavy"];

    /// <summary>Gives the strategy choice.</summary>
    public static Panel AddTo(Panel screen)
    {
        var panel = screen
            .Column(gap: 4, padding: 8)
            .Named("AirSupport")
            .Backed(Skin.Hud)
            .At(Alignment.LowerLeft, 8, 176);
        panel.Text("Deploy_Air", TextLook.Subheading with { Size = 18 }).OneLine();
        var row = panel.Row();
        row.With<GameUIPre_SkillAircraftManager>().aircraft =
        [
            .. GameUIPre_SkillAircraftManager.SlotNames.Select(name => Slot(row.Group(name))),
        ];

        var choice = panel.With<GameUIPre_SkillSelect>();
        var strategy = panel.Column(gap: 0).Named("Strategy");
        strategy.Text("Deploy_Strategy", TextLook.Subheading with { Size = 18 }).OneLine();
        var group = strategy.With<ToggleGroup>();
        // Lets the chosen toggle be turned off again, so having no strategy is a valid state.
        group.AllowSwitchOff = true;
        choice.strategyToggles =
        [
            .. Strategies.Select(name => strategy.Toggle($"Deploy_Strategy_{name}", group: group).Named(name)),
        ];
        foreach (var toggle in choice.strategyToggles)
            toggle.OnValueChanged.Bind(choice.SelectStrategy);
        return strategy;
    }

    static GameUIPre_SkillAircraft Slot(Panel socket)
    {
        var size = TroopCards.Size;
        // The socket takes the card's size after scaling, while the card below keeps its full size
        // and is scaled down. Both must use the same scale, or the card will not fit its socket.
        socket.Sized(size.X * TroopCards.Scale, size.Y * TroopCards.Scale).Backed(Skin.Well);
        socket.Icon(Icons.Plane, 40, Palette.Steel).At(Alignment.MiddleCenter, y: 24);
        socket.Note("Deploy_Air_Slot").Fill(new Edges(8, 8, 8, 68)).Centered();

        var card = socket.Group("Plane").At(Alignment.MiddleCenter, width: size.X, height: size.Y);
        card.Object.LocalScale = new Vector3(TroopCards.Scale);
        var slot = card.With<GameUIPre_SkillAircraft>();
        TroopCards.Face(slot, card);
        card.Icon(Icons.Close, 24, Palette.Muted).At(Alignment.UpperLeft, 10, -10);
        card.ReadableAt(TroopCards.Scale);
        return slot;
    }
}
