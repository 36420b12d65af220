// What the game asks of the machine it runs on: its language, its network and its browser.
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;

namespace Plotmoor.Engine;

public enum SystemLanguage { Unknown, English, Chinese, ChineseSimplified, ChineseTraditional }

public interface IDevice
{
    SystemLanguage Language { get; }
    bool IsNetworkReachable { get; }

    /// <summary>Whether cameras can run image effects at all; an effect that finds none switches itself off.</summary>
    bool SupportsImageEffects => true;

    /// <summary>Opens a web page in the player's browser.</summary>
    /// <summary>Opens a web address in the browser; false when it is not one or nothing could open it.</summary>
    bool OpenUrl(string url);
}

public sealed class DesktopDevice : IDevice
{
    public SystemLanguage Language { get; } = LanguageOf(CultureInfo.InstalledUICulture.Name);

    public bool IsNetworkReachable
    {
        get
        {
            try
            {
                // Virtual adapters and some drivers report "unknown" while working perfectly well.
                return NetworkInterface.GetAllNetworkInterfaces().Any(adapter =>
                    adapter.NetworkInterfaceType != NetworkInterfaceType.Loopback
                    && adapter.OperationalStatus is OperationalStatus.Up or OperationalStatus.Unknown);
            }
            catch (NetworkInformationException error)
            {
                // Not being able to ask is no reason to lock the player out.
                Log.Warning("device", $"Cannot list the network adapters: {error.Message}");
                return true;
            }
        }
    }

    /// <summary>From a language tag such as "zh-Hant-HK" or "en-US".</summary>
    public static SystemLanguage LanguageOf(string tag) => tag.Split('-') switch
    {
        ["zh"] => SystemLanguage.Chinese,
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseSimplified,
        ["en", ..] => SystemLanguage.English,
        _ => SystemLanguage.Unknown,
    };

    public bool OpenUrl(string url)
    {
        // The shell would just as happily run a program, so only web addresses get through.
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || address.Scheme is not ("http" or "https"))
        {
            Log.Error("device", $"Not a web address: {url}");
            return false;
        }

        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning("device", $"Cannot open {url}: {error.Message}");
            return false;
        }
    }
}
