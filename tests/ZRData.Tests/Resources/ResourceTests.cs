/*
 * Checks the arithmetic on resource groups through two fixtures that overlap in types 1 and 3, so
 * that one pair shows merging, order and missing types.
 */
using ZRData.Resources;
using static ZRData.Resources.ResourceOperator;

namespace ZRData.Tests.Resources;

public class ResourceTests
{
    /// <summary>
    /// The index is the type and entries of zero or less are dropped, leaving type 1 with 100 and
    /// type 3 with 10.
    /// </summary>
    static readonly IResource Cost = new ResourceGroup([0, 100, -5, 10]);
    /// <summary>
    /// Type 1 comes twice and is summed to 40, in its first place.
    /// </summary>
    static readonly IResource Stock = new ResourceGroup([
        new Resource(3, 10),
        new Resource(1, 15),
        new Resource(1, 25),
        new Resource(2, 1),
    ]);

    [Fact]
    public void ArithmeticKeepsTypesInTheOrderMet()
    {
        Assert.Equal("3,20,1,140,2,1", Add(Stock, Cost).ToString());
        Assert.Equal("1,60,3,0,2,-1", Minus(Cost, Stock).ToString());
        Assert.Equal("1,40,3,10", In(Cost, Stock).ToString());
        // -49.5 is cut toward zero.
        Assert.Equal(new Resource(1, -49), Times(new Resource(1, -99), 0.5));
    }

    [Fact]
    public void TheShortfallHoldsOnlyWhatIsLacking()
    {
        Assert.Equal(new Resource(1, 60), Co(Cost, Stock));
        Assert.Empty(Co(Cost, Cost).GetTypeSet());
    }

    [Fact]
    public void DivisionTakesTheScarcestType()
    {
        // Type 1 gives 40/100 and type 3 gives 10/10, and the smaller ratio wins. A divisor that
        // asks for nothing gives infinity, not NaN.
        Assert.Equal(0.4, Division(Stock, Cost));
        Assert.Equal(double.PositiveInfinity, Division(Stock, new ResourceGroup()));
        Assert.Equal(double.PositiveInfinity, Division(Stock, new Resource(0, 0)));
    }
}
