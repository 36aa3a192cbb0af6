using System.Globalization;
using System.Net.NetworkInformation;
using Whiskerwise.Game;

namespace Whiskerwise.Desktop;

/// <summary>
/// The device as the desktop game sees it: the browser, the picture viewer and the clipboard through the
/// system's own programs (<see cref="ProcessOpener"/>: every address and path is one argument, no shell), the
/// network from the machine's interfaces, the system language from the user interface culture.
/// </summary>
public sealed class DesktopPlatform : IPlatform
{
    private readonly ProcessOpener opener;

    public DesktopPlatform() : this(new ProcessOpener(new SystemProcessStarter(), ProcessOpener.CurrentSystem))
    {
    }

    public DesktopPlatform(ProcessOpener opener) => this.opener = opener;

    public bool OpenUri(string uri) => opener.OpenUri(uri);

    public bool OpenFile(string path) => opener.OpenFile(path);

    public bool CopyToClipboard(string text) => opener.CopyToClipboard(text);

    /// <summary>
    /// Whether some network interface other than the loopback is up and has a gateway: the machine could reach
    /// the internet. Nothing is sent.
    /// </summary>
    public bool IsInternetReachable
    {
        get
        {
            try
            {
                if (!NetworkInterface.GetIsNetworkAvailable()) return false;
                foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
                {
                    if (nic.OperationalStatus != OperationalStatus.Up) continue;
                    if (nic.NetworkInterfaceType is NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel) continue;
                    var properties = nic.GetIPProperties();
                    if (properties.GatewayAddresses.Any(g => !g.Address.Equals(System.Net.IPAddress.Any) && !g.Address.Equals(System.Net.IPAddress.IPv6Any)))
                        return true;
                }
                return false;
            }
            catch (Exception e) when (e is NetworkInformationException or PlatformNotSupportedException or IOException)
            {
                return false;
            }
        }
    }

    /// <summary>The user interface language is Japanese: a fresh save starts in Japanese. Pass it to DataModel.Configure.</summary>
    public bool IsSystemLanguageJapanese() => IsJapanese(CultureInfo.CurrentUICulture);

    public static bool IsJapanese(CultureInfo culture) => culture.TwoLetterISOLanguageName == "ja";
}
