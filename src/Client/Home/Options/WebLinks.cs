namespace Client.Home.Options;

/// <summary>Addresses that the game hands to the system's browser: only web ones, with their query values escaped.</summary>
public static class WebLinks
{
    /// <summary>False, with a warning, when the address is not a web one or nothing opened it.</summary>
    public static bool OpenInBrowser(string? url)
    {
        if (url is not null && Application.OpenUrl(url))
            return true;
        if (!Application.IsWebAddress(url, out _))
            AppLog.Warning($"Not opening \"{url}\": only web addresses are opened.");
        return false;
    }

    /// <summary>The address with a query of escaped values. A value that is already escaped is passed as it stands.</summary>
    public static string WithQuery(string address, params (string Name, string Value, bool Escaped)[] values) =>
        address
        + "?"
        + string.Join(
            "&",
            values.Select(value => $"{value.Name}={(value.Escaped ? value.Value : Uri.EscapeDataString(value.Value))}")
        );
}
