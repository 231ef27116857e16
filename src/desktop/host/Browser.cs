/*
 * Checks an address against the privacy page's constant and the http and https schemes, then hands
 * the Uri to the launch action that the caller chose.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Parlune.Desktop;

/// <summary>Opens web addresses and the game's privacy page, and nothing else: the system would run any file handed to it.</summary>
public static class Browser
{
    private static readonly Uri PrivacyPage = new(Path.Combine(AppContext.BaseDirectory, "privacy.html"));

    public static bool IsWebAddress(string address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    public static void Open(string address, Action<Uri> launch)
    {
        Uri? uri = PrivacyPage;
        // The constant is compared first, which keeps the page's file Uri; for any other address
        // the check overwrites it through the out argument.
        if (address != Constant.PRIVACY_PAGE && !IsWebAddress(address, out uri))
        {
            Log.Warning($"Not opening \"{address}\": it is no web address.");
            return;
        }

        try
        {
            launch(uri);
        }
        catch (Exception failure) when (failure is Win32Exception or InvalidOperationException)
        {
            Log.Warning($"No browser could open {uri}: {failure.Message}");
        }
    }

    /// <summary>
    /// Process.Start gives null when no new process was started. Disposing frees the handle and
    /// leaves the browser running.
    /// </summary>
    public static void Launch(Uri address) =>
        Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
}
