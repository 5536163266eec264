using System.Diagnostics;

namespace Orvik.Services;

/// <summary>Opens pages in the system's browser. Only web addresses are handed over, never a file or a program.</summary>
public static class WebLinks
{
    static ServicesConfig.PageLinks Pages => ServicesConfig.Current.links;

    public static string StorePage => Pages.storePage;
    public static string VideoChannel => Pages.videoChannel;
    public static string CommunityServer => Pages.communityServer;
    public static string SocialPage1 => Pages.socialPage1;
    public static string SocialPage2 => Pages.socialPage2;

    /// <summary>What hands an address to the browser; a test puts a recorder here.</summary>
    public static ref Action<string>? Opener => ref Host.Slot<Action<string>>();

    /// <summary>False when nothing was opened: an empty address is one that is not configured.</summary>
    public static bool Open(string address)
    {
        if (address.Length == 0)
            return false;
        if (!IsWebAddress(address))
        {
            Log.Info("Refused to open an address that is not a web page: " + address);
            return false;
        }
        (Opener ?? OpenInBrowser)(address);
        return true;
    }

    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);

    static void OpenInBrowser(string address)
    {
        try
        {
            using var _ = Process.Start(new ProcessStartInfo(address) { UseShellExecute = true });
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Info($"Couldn't open {address}: {error.Message}");
        }
    }
}
