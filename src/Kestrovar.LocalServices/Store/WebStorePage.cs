namespace Kestrovar.LocalServices;

/// <summary>A desktop has no store of its own, so the game's page is a web address from the settings.</summary>
sealed class WebStorePage : IAppStore
{
    public void Open(string address)
    {
        // Any other kind of address would have the desktop start a program of the setting's choosing.
        if (Uri.TryCreate(Host.Settings.Text("StorePageUrl"), UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            Host.OpenUrl(page);
        else
            Log.Info($"StorePageUrl names no web page to show for {address}");
    }
}
