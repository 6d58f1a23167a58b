namespace Server.Game;

/// <summary>The steps of the newbie guide, in the order in which a player completes them.</summary>
static class NewbiePath
{
    // The tutorial battle leads straight to 50: the client has no way on from 6.
    static readonly (int Status, int Sub)[] Steps = [(1, 0), (50, 0)];

    public static (int Status, int Sub) First => Steps[0];

    /// <summary>The next step; the last one, and any that is not listed, lead nowhere.</summary>
    public static (int Status, int Sub) After((int Status, int Sub) step) =>
        Steps.SkipWhile(listed => listed != step).Skip(1).FirstOrDefault(step);
}
