namespace Lint;

/// <summary>Fails a test with every offence at once, one a line, so that one run shows all that is wrong.</summary>
public static class Offences
{
    public static void None(IEnumerable<string> offences)
    {
        var found = offences.ToList();
        Assert.True(found.Count == 0, string.Join(Environment.NewLine, found));
    }
}
