using Content.Army;

namespace Journeys.Troops;

/// <summary>
/// A Straw Company's detail at the base: the straw man stands whole in the showcase's frame, and the icon beside its name
/// is the decoys' own.
/// </summary>
sealed class DecoyDetailJourney : TroopBayJourney
{
    const string Decoy = "straw";

    protected override void Play()
    {
        var line = Roster.All.First(unit => unit.Body == BodyKind.Decoy);
        EnterTheBase(save => Troop(save, Decoy, "Ivy", line.Id, FreeBays(save).First()), Decoy);
        OpenTroop(Decoy);
        Player.WaitForText("Straw Company");
        Assert.Equal($"{line.Class.Icon}_01", Detail.unitTypeIcon.m_icon.Sprite?.Name);
        Look("decoy-detail");
    }
}
