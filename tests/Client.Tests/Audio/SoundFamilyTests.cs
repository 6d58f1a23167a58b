/*
 * Puts one unit id through ten family checks of TAudio and compares the names of those that answer
 * true with the one family expected. The game tables are installed in the constructor, before any
 * check runs.
 */
using Client.Tests.Support;
using ZRGame.Audio;

namespace Client.Tests.Audio;

/// <summary>The families of battle sounds follow the roster's unit types, not a list of ids of their own.</summary>
public sealed class SoundFamilyTests
{
    public SoundFamilyTests() => GameTables.Install();

    [Theory]
    [InlineData(2, "infantry")]
    [InlineData(14, "grenadier")]
    [InlineData(1, "light or medium tank")]
    [InlineData(16, "light or medium tank")]
    [InlineData(22, "heavy tank")]
    [InlineData(5, "howitzer")]
    [InlineData(3, "howitzer")]
    [InlineData(26, "self-propelled")]
    [InlineData(9, "motorbike")]
    [InlineData(13, "armoured car")]
    [InlineData(24, "bomber")]
    [InlineData(40, "bomber")]
    [InlineData(35, "fighter")]
    [InlineData(29, "")]
    [InlineData(999, "")]
    public void A_unit_is_in_the_family_of_its_type_only(int unitId, string family)
    {
        // All ten answers are collected, so an id that falls into two families fails just as one
        // that falls into none: 22 must give "heavy tank" and nothing beside it.
        var families = new Dictionary<string, bool>
        {
            ["infantry"] = TAudio.IsInfantry(unitId),
            ["grenadier"] = TAudio.IsGrenadier(unitId),
            ["light or medium tank"] = TAudio.IsLightOrMidTank(unitId),
            ["heavy tank"] = TAudio.IsHightTank(unitId),
            ["howitzer"] = TAudio.IsHowitzer(unitId),
            ["self-propelled"] = TAudio.IsAutoHowitzer(unitId),
            ["motorbike"] = TAudio.IsMotoBike(unitId),
            ["armoured car"] = TAudio.IsArmoredCar(unitId),
            ["bomber"] = TAudio.IsBomber(unitId),
            ["fighter"] = TAudio.IsFighter(unitId),
        };
        // An empty family name stands for no match at all, as for 29 and 999.
        Assert.Equal(family == "" ? [] : [family], families.Where(pair => pair.Value).Select(pair => pair.Key));
    }
}
