/*
 * Checks how global values are parsed, patched and restored. xUnit makes a new instance of the
 * class for each test, so a patch made in one test doesn't reach the next.
 */
using System.Threading.Tasks;
using ZRData.Tables;

namespace ZRData.Tests.Tables;

public class GlobalTests
{
    /// <summary>
    /// A is set twice and the later text wins, with its spaces.
    /// </summary>
    readonly Conf conf = new ConfBuilder()
        .SetGlobal("A", 1)
        .SetGlobal("A", " 7 ")
        .SetGlobal("B", 2.5)
        .SetGlobal("C", "")
        .Build();

    [Fact]
    public void ValuesAreParsedAsAsked()
    {
        Assert.Equal(
            (7, " 7 ", 2.5f, 2.5),
            (
                conf.GlobalValueInt("A"),
                conf.GlobalValueString("A"),
                conf.GlobalValueFloat("B"),
                conf.GlobalValueDouble("B")
            )
        );
        Assert.Throws<FormatException>(() => conf.GlobalValueInt("B"));
        Assert.Throws<FormatException>(() => conf.GlobalValueFloat("C"));
        // Names are case-sensitive: a is not A, so the read logs an error and gives 0.
        Assert.Equal(["No global value a"], ConfLog.CollectErrors(() => Assert.Equal(0, conf.GlobalValueInt("a"))));
    }

    [Fact]
    public void EachPatchStartsFromTheLoadedValues()
    {
        // Z has no loaded value, so the patch doesn't add it and it reads as empty.
        conf.Global.Patch(new Dictionary<string, string> { ["A"] = "1", ["Z"] = "9" });
        Assert.Equal(["1", "2.5", ""], Values("A", "B", "Z"));

        // A is not in this patch, so it returns to " 7 " instead of keeping the 1 from the patch
        // before.
        conf.Global.Patch(new Dictionary<string, string> { ["B"] = "2" });
        Assert.Equal([" 7 ", "2"], Values("A", "B"));

        conf.Global.PatchSrc();
        Assert.Equal([" 7 ", "2.5"], Values("A", "B"));
    }

    [Fact]
    public async Task AReaderNeverMeetsAHalfMadePatch()
    {
        var patch = new Dictionary<string, string> { ["A"] = "1" };
        var patching = Task.Run(() =>
        {
            for (var i = 0; i < 2000; i++)
            {
                conf.Global.Patch(patch);
                conf.Global.PatchSrc();
            }
        });

        // A missing value would read as 0, so seeing 1 or 7 rules out a moment without A.
        while (!patching.IsCompleted)
            Assert.True(conf.GlobalValueInt("A") is 1 or 7);
        await patching;
    }

    IEnumerable<string> Values(params string[] names) => names.Select(conf.GlobalValueString);
}
