/*
 * Turns analytics calls into single lines of text, which all reach the log through Note; Flush has
 * nothing to send, since no event is held back.
 */
namespace Parlune.Desktop;

/// <summary>Writes analytics events to the debug log. Nothing goes to the network.</summary>
public sealed class HostAnalytics
{
    public const string LogPrefix = "Analytics: ";

    public void OnEvent(string eventId, string label) => Note($"{eventId} {label}");
    public void StartLevel(string level) => Note($"started {level}");
    public void FailLevel(string level) => Note($"failed {level}");
    public void FinishLevel(string level) => Note($"finished {level}");
    public void Buy(string item, int number, double price) => Note($"bought {number} x {item} at {price}");
    public void Use(string item, int number, double price) => Note($"used {number} x {item} at {price}");
    public void Bonus(string item, int number, double price, int trigger) => Note($"gave {number} x {item} at {price} for {trigger}");
    public void SetPlayerLevel(int level) => Note($"player level {level}");
    public void Flush() { }
    public string GetConfigParams(string key) => "";

    /// <summary>
    /// Taking a FormattableString leaves the arguments unformatted until here, so a price of 1.5
    /// reads 1.5 even where the system's culture would write 1,5.
    /// </summary>
    private static void Note(FormattableString line) => Log.Info(LogPrefix + FormattableString.Invariant(line));
}
