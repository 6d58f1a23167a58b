namespace Server;

/// <summary>Ends a request with a <see cref="ResultCode"/> and undoes whatever it had changed.</summary>
public sealed class RefusedException(int code = ResultCode.Refused) : Exception($"Refused with code {code}.")
{
    public int Code { get; } = code;

    public static void Unless(bool allowed, int code = ResultCode.Refused)
    {
        if (!allowed)
            throw new RefusedException(code);
    }
}
