using Salient;
using ZRGame.Flow;

namespace Journeys.Wiring;

/// <summary>
/// The live wiring of the developer's first-generation map, and of its entity map, whose chapters are copied in below
/// it as it is built, with the painted layers that it lays beside them.
/// </summary>
sealed class EarlierMapWiringJourney : WiringJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override IReadOnlyDictionary<string, string> Excused { get; } =
        new Dictionary<string, string>
        {
            ["MapViewSwitch searches below its m_entityMap for a MapChapterEntity"] =
                "the entity map copies its chapters in below it when it is first shown, and the campaign's view stands before that",
        };

    protected override void Tour()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.loginReward.status.Clear();
            save.achievements = [];
        });
        OpenLevels(1, 1);
        Enter(SceneKeys.MapClassic);
        Player.Advance(3);
        Judge("earlier map");
        // The switch's buttons stand over the overview from the start: the raid window's message, switched on inside
        // the closed window, once hid them until a raid window had been opened and shut.
        Player.Tap("BtnRegions");
        Player.Advance(2);
        Judge("entity map");
        Player.Tap("BtnDetail");
        Player.Advance(2.5f);
        Judge("entity map in detail");
        Player.Tap("BtnPainters");
        Player.Advance(1);
        Judge("painted regions");
        Player.Tap("BtnPainters");
        Player.Advance(1);
        Judge("painted process");
        Player.Tap("BtnPainters");
        Player.Advance(1);
        Player.Tap("BtnRegions");
        Player.Advance(1);
        Assert.False(Player.Find<Client.WorldMapEntities.World.MapViewSwitch>().EntityMapShown);
    }
}
