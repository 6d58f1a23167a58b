using ZRData.Tables;

namespace Client.DevTools.Testin;

public static partial class ZRTestinConf
{
    /// <summary>The test accounts in file order.</summary>
    public sealed class AccountTable : ConfTable<AccountItem>;
}
