using Client.DevTools;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;
using Engine.UI;

namespace Content.DevTools;

/// <summary>
/// The arena test panel's scene, opened with "--dev --scene ArenaTest": the panel, and a battle without a field that
/// only the arena named in the settings drives, with a card to enter its room, start it and send an end of battle.
/// </summary>
public sealed class ArenaScene : Feature
{
    public const string Name = "ArenaTest";

    const float CardWidth = 460;
    const float ButtonWidth = 200;

    public override void AddAssets(ContentAssets assets) => Build(assets.AddScene(Name));

    static void Build(SceneObject scene)
    {
        SceneCanvases.AddTo(scene);
        var backdrop = scene.AddChild("Backdrop");
        backdrop.Layer = Layers.UI;
        backdrop.AddComponent<Canvas>().Order = 149;
        new Panel(backdrop).Backdrop();

        scene.AddChild(nameof(GameArenaAPI)).AddComponent<GameArenaAPI>();
        var battle = scene.AddChild(nameof(ArenaBattle)).AddComponent<ArenaBattle>();
        var card = TestScenes.Card(scene, "Card", "DevTest_Arena_Title", "DevTest_Arena_Note", CardWidth);
        battle.readout = card.Label(look: TextLook.Note);
        var grid = card.Grid(ButtonWidth, Panel.ControlHeight);
        grid.Secondary("DevTest_Arena_Enter").Named("Enter").OnClick.Bind(battle.EnterRoom);
        grid.Secondary("DevTest_Arena_Start").Named("Start").OnClick.Bind(battle.StartGame);
        grid.Secondary("DevTest_Arena_End").Named("End").OnClick.Bind(battle.SendEnd);
    }
}
