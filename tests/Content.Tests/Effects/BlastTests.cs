/*
 * Checks, against the game's tables, which blast effects are turned to face the shooter. Row and
 * Blasts read the effect names for a shot look, an armour and a kind, and the theory holds chosen
 * cells to an expected answer. The fact compares the same predicate, BulletActor.TurnsToShooter,
 * with the aimed sprays of each effect that the table names. Both read the Conf singleton, and
 * xUnit creates the GameTables fixture before the first test of the class.
 */
using Content.Army;
using Content.Effects;
using ZRGame.Presentation.Bullets;

namespace Content.Tests.Effects;

public class BlastTests : IClassFixture<Army.BalanceTests.GameTables>
{
    /// <summary>
    /// Passed to GetArmorTypeValue as its kind, so the numbers must stay in step with that method.
    /// </summary>
    const int Hit = 0,
        Jump = 2,
        Crit = 3;

    static UnitBulletEffectItem Row(ShotLook look) => Conf.GetInstance().UnitBulletEffect.FindItemByType((int)look)!;

    /// <summary>Every effect that a blast of this kind on this armour may show.</summary>
    static string[] Blasts(ShotLook look, Armour armour, int kind) =>
        Row(look).GetArmorTypeValue((int)armour, kind).Split('%');

    /// <summary>
    /// Split gives at least one name, so Assert.All never passes on nothing. The kind matters as
    /// much as the gun: a medium cannon on medium armour is turned for Jump but not for Hit.
    /// </summary>
    [Theory]
    [InlineData(ShotLook.Rifle, Armour.Soft, Hit, true)]
    [InlineData(ShotLook.MachineGun, Armour.Soft, Crit, true)]
    [InlineData(ShotLook.AircraftGuns, Armour.Light, Hit, true)]
    [InlineData(ShotLook.MachineGun, Armour.Heavy, Hit, true)]
    [InlineData(ShotLook.Sniper, Armour.CrewedGun, Hit, true)]
    [InlineData(ShotLook.MediumCannon, Armour.Medium, Jump, true)]
    [InlineData(ShotLook.AntiTankCannon, Armour.CrewedGun, Jump, true)]
    [InlineData(ShotLook.MediumCannon, Armour.Medium, Hit, false)]
    [InlineData(ShotLook.Shell, Armour.Soft, Hit, false)]
    [InlineData(ShotLook.Rifle, Armour.Building, Hit, false)]
    public void Blood_and_sparks_face_the_shooter_and_bursts_stand_upright(
        ShotLook look,
        Armour armour,
        int kind,
        bool turns
    ) => Assert.All(Blasts(look, armour, kind), blast => Assert.Equal(turns, BulletActor.TurnsToShooter(blast)));

    /// <summary>An aimed spray that is not turned flies along the world's forward axis, whoever fired.</summary>
    [Fact]
    public void A_blast_is_turned_exactly_when_its_sprays_are_aimed()
    {
        // A repeated effect name throws here, and a blast that the book lacks throws at the lookup
        // below.
        var effects = EffectBook.All.ToDictionary(entry => entry.Name, entry => entry.On(Soil.Earth));
        var blasts = Conf.GetInstance()
            .UnitBulletEffect.GetItems()
            .SelectMany(row => row.GetAllArmorTypeValue())
            .Distinct()
            .ToList();
        // Without this, a predicate that answers false for everything would pass whenever no spray
        // is aimed.
        Assert.Contains(blasts, BulletActor.TurnsToShooter);
        Assert.All(
            blasts,
            blast =>
                Assert.True(
                    BulletActor.TurnsToShooter(blast) == effects[blast].Sprays.Any(spray => spray.Aimed),
                    $"{blast} is turned to the shooter or aimed, but not both"
                )
        );
    }
}
