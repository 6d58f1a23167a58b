using ZRData.Tables;

namespace Client.DevTools.Testin;

public static partial class ZRTestinConf
{
    /// <summary>One test account. Its password is read to log in with, and never written anywhere.</summary>
    public sealed class AccountItem : ConfItem
    {
        public int ID;
        public string Account = "";
        public string Password = "";

        // Read with the row; the harness leaves them alone.
        public int MainTask;
        public int SubTask;
    }
}
