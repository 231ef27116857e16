namespace Parlune.Desktop;

/// <summary>Device facts for a desktop, which gives away nothing that identifies the machine or its user.</summary>
public sealed class HostDevice
{
    /// <summary>Also the player's first nickname.</summary>
    public string GetModel() => "Player";

    public string? GetVersionName() => typeof(HostDevice).Assembly.GetName().Version?.ToString(fieldCount: 3);
    public long ElapsedRealTime() => (long)(Clock.UnscaledNow * 1000.0);

    public string GetIMSI() => "";
    public string GetIMEI() => "";
    public string GetLocalMacAddress() => "";
    public string GetBaseband() => "";
    public string GetPhoneNumber() => "";
    public bool IsAppInstalled(string packageName) => false;

    public void CopyText(string text) => Decline("copy text");
    public void CallPhone(string number) => Decline("make a call");
    public void InputDialog(int maxLength) => Decline("open a text dialog");

    private static void Decline(string request) => Log.Info($"The desktop host does not {request}.");
}
